#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

need_dotnet
install_missing "${PLAY_PACKAGES[@]}"
[[ -d $root/src/Vornak.Desktop/bin/Release ]] || echo "Building Vornak for the first time..." >&2
if ! output=$(dotnet build "$root/src/Vornak.Desktop" --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/src/Vornak.Desktop/bin/Release/net10.0/Vornak.Desktop.dll" "$@"
