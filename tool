#!/bin/sh
# Builds the developers' tools if need be and runs one. ./tool --help lists them.
set -eu
root=$(cd "$(dirname "$0")" && pwd)
. "$root/tools/common.sh"

install_packages $game_packages
build_if_stale tools/Patience.Tools
tool="$root/artifacts/bin/Patience.Tools/release/Patience.Tools.dll"

[ "${1-} ${2-}" != "soak kills" ] || install_packages xvfb xdotool

# The bench needs a window. Where there is no display, it gets a virtual one.
if [ "${1-}" = bench ] && [ "$(uname)" = Linux ] && [ -z "${DISPLAY-}${WAYLAND_DISPLAY-}" ]; then
  install_packages xvfb xauth
  exec xvfb-run -a -s '-screen 0 1920x1920x24 -noreset' dotnet "$tool" "$@"
fi
exec dotnet "$tool" "$@"
