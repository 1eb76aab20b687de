#!/usr/bin/env bash
# Installs what the tests need if it is missing, then runs the whole suite (the window tests under Xvfb).
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh
ensure_dotnet
ensure_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"
exec dotnet test ZunoZuno.slnx "$@"
