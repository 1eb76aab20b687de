#!/usr/bin/env bash
# Installs what the game needs if it is missing, builds the game if anything changed since its last build, then
# opens the game window. Options go to the game.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh
ensure_dotnet
ensure_packages "${GAME_PACKAGES[@]}"

out=out/desktop
stamp="$out/.built"
# Anything under the sources or assets newer than the last build (a deleted file touches its folder) builds again.
if [ ! -f "$stamp" ] || [ ! -f "$out/ZunoZuno.dll" ] \
    || [ -n "$(find src assets Directory.Build.props run.sh \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit 2>/dev/null)" ]; then
    echo "Building the game..." >&2
    rm -f "$stamp"
    # Compiled ahead of time the game starts faster; where that cannot be had, a plain build does.
    if ! dotnet publish src/Game.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$out" -v quiet -nologo >&2; then
        echo "Building ahead of time failed; building plainly." >&2
        dotnet publish src/Game.Desktop -c Release -p:PublishReadyToRun=false -o "$out" -v quiet -nologo >&2
    fi
    touch "$stamp"
fi
exec dotnet "$out/ZunoZuno.dll" "$@"
