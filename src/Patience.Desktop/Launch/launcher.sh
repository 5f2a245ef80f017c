#!/bin/sh
# The Linux package's `patience`: starts the game, which lies beside it as patience-bin, with the arguments and the
# environment as they are, but for the two folders where the runtime's host looks for libraries and leaves records. The run as root that gives back the game's files (--give-back) starts from / instead, with
# none of the variables of whoever runs it: the runtime's host looks for libraries and leaves records in folders below
# the current one, and reads variables that could make it load more than this copy. su keeps the caller's environment,
# so nothing here comes from it: no program is looked for on the PATH, the shell's own commands are not a function
# passed in, and every expansion is quoted.
unset -f cd pwd echo
here=.
case $0 in */*) here=${0%/*} ;; esac
for word in "$@"; do
  case $word in
    --give-back)
      # The folder as a whole path, taken before the start moves to /, whatever its name ends with; one that starts with
      # "./" is looked for nowhere but here, whatever CDPATH says.
      case $here in /*) ;; *) here=$(cd -P -- "./$here" && pwd -P && echo .) || exit 1; here=${here%?.} ;; esac
      cd / || exit 1
      # The runtime's debugging port and pipes, files of its own in the temporary folder, stay shut, and the host's record
      # of the libraries that it loads goes to a folder where no file can be made. A shell starts the program, which env
      # would take for a variable where its path holds "=".
      exec /usr/bin/env -i DOTNET_EnableDiagnostics=0 CORE_BREADCRUMBS=/proc /bin/sh -c 'exec "$0" "$@"' "$here/patience-bin" "$@"
      ;;
  esac
done
# Any other start takes nothing from where it is typed either: without these the host takes a library of the game's from
# opt/coreservicing below the current folder, which may be another user's, and leaves its records in opt/corebreadcrumbs.
[ -n "${CORE_SERVICING+set}" ] || export CORE_SERVICING=/proc
[ -n "${CORE_BREADCRUMBS+set}" ] || export CORE_BREADCRUMBS=/proc
# As root, the runtime's debugging port and pipes would be root's in whatever temporary folder TMPDIR names, such as one
# in a player's home that sudo -E kept, and a kill would leave them there.
[ "$(/usr/bin/id -u 2>/dev/null)" != 0 ] || export DOTNET_EnableDiagnostics=0
exec "$here/patience-bin" "$@"
