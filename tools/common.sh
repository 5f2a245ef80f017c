# Shared by ./run, ./test, ./tool, ./package and .ci/run, which set $root first. Every message goes to standard error.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages="libx11-6 libxext6 libfontconfig1 libicu72 fonts-open-sans fonts-noto-core fonts-noto-ui-core fonts-noto-cjk"

# install_packages NAME...: installs the missing ones. Systems without apt bring their own fonts and libraries.
install_packages() {
  command -v apt-get >/dev/null || return 0
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  missing=
  for package; do
    # Each release of Debian numbers its ICU package differently, and any of them will do.
    case $package in libicu*) /sbin/ldconfig -p | grep -q libicuuc && continue ;; esac
    echo "$installed" | grep -qx "installed $package" || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  echo "Installing missing packages:$missing" >&2
  as_root=
  [ "$(id -u)" = 0 ] || as_root=sudo
  $as_root apt-get update -qq >&2
  $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends $missing >&2
}

# build_if_stale PROJECT_FOLDER: makes a Release build, unless nothing has changed since the last one began.
build_if_stale() {
  name=$(basename "$1")
  stamp="$root/artifacts/bin/$name/release/.built"
  if [ -f "$stamp" ] &&
    [ -z "$(find "$root/src" "$root/assets" "$root/$1" "$root"/*.props -newer "$stamp" -print -quit 2>/dev/null)" ]; then
    return 0
  fi

  echo "Building $name..." >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.$$"
  dotnet build "$root/$1" -c Release -v quiet >&2 </dev/null || { rm "$stamp.$$"; exit 1; }
  mv "$stamp.$$" "$stamp"
}
