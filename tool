#!/bin/sh
# Builds the developers' tools if need be and runs one. ./tool --help lists them.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/common.sh"

install_packages $game_packages
build_if_stale tools/Patience.Tools
exec dotnet "$root/artifacts/bin/Patience.Tools/release/Patience.Tools.dll" "$@"
