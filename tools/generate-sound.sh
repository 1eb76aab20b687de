#!/usr/bin/env bash
# Renders every sound clip into assets/Sound (or, with "check", renders them again and compares with what is
# committed). Installs the sound generator's packages if they are missing.
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/packages.sh
ensure_dotnet
ensure_packages "${SOUND_PACKAGES[@]}"
verb=sound
[ "${1:-}" = "check" ] && verb=sound-check
dotnet run --project tools/Generate -c Release -- "$verb"
