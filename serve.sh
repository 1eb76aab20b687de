#!/usr/bin/env bash
# Runs the game's server on its own (the room relay at /zuno/relay, /zuno/health), building it first if needed.
# Options go to the server: --address, --port, --data-dir, --database, --redis (or ZUNO_ADDRESS, ZUNO_PORT,
# ZUNO_DATA_DIR, ZUNO_DATABASE, ZUNO_REDIS). Several servers with the same --database (PostgreSQL) and --redis share
# their accounts, world cloud and rooms, and can stand behind one address.
set -euo pipefail
cd "$(dirname "$0")"
source tools/packages.sh
ensure_dotnet
out=out/server
if [ ! -f "$out/Zuno.Server.dll" ] \
    || [ -n "$(find src/Server src/Protocol \( -name bin -o -name obj \) -prune -o -newer "$out/Zuno.Server.dll" -print -quit 2>/dev/null)" ]; then
    echo "Building the server..." >&2
    dotnet publish src/Server -c Release -o "$out" -v quiet -nologo >&2
fi
exec dotnet "$out/Zuno.Server.dll" "$@"
