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
# What the build is made from: every file under the sources and assets with its size and time, the build's own
# folders (bin, obj) left out, so a file added, changed or deleted builds again and a build elsewhere (the tests')
# does not. Folders are not counted: another build making its bin or obj in one touches the folder, not a source.
sources=$(find src assets Directory.Build.props run.sh \( -name bin -o -name obj \) -prune -o -type f -printf '%p %s %T@\n' 2>/dev/null | LC_ALL=C sort | md5sum | cut -d' ' -f1)
if [ ! -f "$stamp" ] || [ ! -f "$out/ZunoZuno.dll" ] || [ "$(cat "$stamp")" != "$sources" ]; then
    echo "Building the game..." >&2
    rm -f "$stamp"
    # Compiled ahead of time the game starts faster; where that cannot be had, a plain build does.
    if ! dotnet publish src/Game.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$out" -v quiet -nologo >&2; then
        echo "Building ahead of time failed; building plainly." >&2
        dotnet publish src/Game.Desktop -c Release -p:PublishReadyToRun=false -o "$out" -v quiet -nologo >&2
    fi
    echo "$sources" >"$stamp"
fi
# A crash in a native library ends the process before the game can write a line: the runtime writes a crash report
# of it (the crashed thread's frames, no memory) into the log's folder, where the next start reads and names it.
data=${XDG_DATA_HOME:-$HOME/.local/share}/zunozuno
args=("$@")
for ((i = 0; i + 1 < ${#args[@]}; i++)); do
    [ "${args[i]}" = --data-dir ] && data=${args[i + 1]}
done
if [ -z "${DOTNET_DbgEnableMiniDump:-}" ]; then
    export DOTNET_DbgEnableMiniDump=1 DOTNET_EnableCrashReportOnly=1 DOTNET_DbgMiniDumpName="$data/Log/crash.%p"
fi
exec dotnet "$out/ZunoZuno.dll" "$@"
