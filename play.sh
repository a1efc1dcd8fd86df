#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

need_dotnet
install_missing "${PLAY_PACKAGES[@]}"
program=$root/src/Vornak.Desktop/bin/Release/net10.0/Vornak.Desktop.dll
# Left by the last build that this script made: a build that changed nothing leaves the program's own date alone.
stamp=$root/src/Vornak.Desktop/bin/Release/play.built

# Whether anything that goes into the program is newer than it, a file that was added or removed included.
is_stale() {
  [[ -f $program && -f $stamp ]] || return 0
  [[ -n $(find "$root/src" "$root/content" "$root"/Directory.*.props "$root/Vornak.slnx" \
    -name bin -prune -o -name obj -prune -o -newer "$stamp" -print -quit) ]]
}

if is_stale; then
  [[ -f $program ]] || echo "Building Vornak for the first time: this takes a minute or two, and later starts are quick." >&2
  if ! output=$(dotnet build "$root/src/Vornak.Desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  touch "$stamp"
fi
exec dotnet "$program" "$@"
