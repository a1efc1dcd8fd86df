#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game: try --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/system-packages.sh"

need_dotnet
install_missing "${PLAY_PACKAGES[@]}"
dotnet build "$root/src/Vornak.Desktop" --configuration Release --verbosity quiet --nologo -consoleLoggerParameters:NoSummary >&2
exec dotnet "$root/src/Vornak.Desktop/bin/Release/net10.0/Vornak.Desktop.dll" "$@"
