#!/usr/bin/env bash
# Checks the formatting, builds everything and runs the tests. Arguments go to `dotnet test`: try --filter Lottery.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/system-packages.sh

need_dotnet
install_missing "${PLAY_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
if ! dotnet format whitespace --folder --verify-no-changes --exclude '**/obj/' '**/bin/'; then
  echo "The files above are not formatted as .editorconfig says: dotnet format whitespace --folder mends them." >&2
  exit 1
fi
dotnet test Vornak.slnx --configuration Release --nologo "$@"
