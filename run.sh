#!/usr/bin/env bash
# Installs what the game needs if it is missing, then opens the game window. Options go to the game.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh
ensure_dotnet
ensure_packages "${GAME_PACKAGES[@]}"
exec dotnet run --project src/Game.Desktop -c Release -- "$@"
