#!/usr/bin/env bash
# Starts the real game window cold, again and again, under a virtual display on a few pinned cores that busy loops
# load too, and keeps what a start that died left: its status, its log, the kernel's line, its core and the threads'
# stacks read from it with gdb. For a crash that comes once in a hundred starts or more.
#
#   tools/start-loop.sh [--starts N] [--cores LIST] [--load K] [--frames N] [--sound null|none] [--data fresh|kept]
#                       [--env NAME=VALUE] [--pause-icon-read US] [--game DIR] [--out DIR]
#
#   --starts N     how many starts (200)
#   --cores LIST   the cores the game and the load share, as taskset takes them (the last two of the machine)
#   --load K       busy loops on those cores beside the game, half of them copying memory (2)
#   --frames N     frames each start runs before it quits; the title shows at about 40 (90)
#   --sound        null: OpenAL Soft's null output, so the sound device opens; none: no sound card (none)
#   --data         fresh: a new data folder each start, as a first start; kept: one folder for them all (fresh)
#   --env NAME=V   an environment variable for every start (more than once), e.g. DOTNET_GCgen0size=0x10000, whose
#                  small first generation makes the collector run far more often, so a race with it shows sooner
#   --pause-icon-read US  the window library's first copy out of the window's icon waits US microseconds, as a
#                  thread put off a busy core does (tools/icon-read-pause.c, preloaded); a race with that copy then
#                  shows in most starts
#   --game DIR     the built game to start (out/desktop as run.sh last built it; when missing, built as run.sh does)
#   --out DIR      where the results go (a new folder under /tmp)
#
# Every start runs with LANG=de_DE.UTF-8, core dumps on (ulimit -c unlimited; the kernel writes "core" into the
# start's own folder) and the runtime's crash report where run.sh has it written (the log's folder). A start's folder
# is kept only when it ended otherwise than with status 0; after one that died, the game starts once more on its data
# folder, and what that start's log says of the run before it is kept (next-start.txt). results.tsv has one line a
# start; the summary at the end counts them.
set -uo pipefail
cd "$(dirname "$0")/.."
root=$PWD

starts=200 frames=90 load=2 sound=none data=fresh out="" game_dir=out/desktop pause="" extra_env=()
n=$(nproc)
cores="$((n - 2)),$((n - 1))"
while [ $# -gt 0 ]; do
    case "$1" in
        --starts) starts=$2; shift 2 ;;
        --cores) cores=$2; shift 2 ;;
        --load) load=$2; shift 2 ;;
        --frames) frames=$2; shift 2 ;;
        --sound) sound=$2; shift 2 ;;
        --data) data=$2; shift 2 ;;
        --env) extra_env+=("$2"); shift 2 ;;
        --game) game_dir=$2; shift 2 ;;
        --pause-icon-read) pause=$2; shift 2 ;;
        --out) out=$2; shift 2 ;;
        *) echo "Unknown option $1 (see the head of $0)." >&2; exit 2 ;;
    esac
done

source tools/packages.sh
ensure_packages "${GAME_PACKAGES[@]}" xvfb xauth gdb
ensure_locales de_DE

game=$(realpath -m "$game_dir")/ZunoZuno.dll
if [ ! -f "$game" ]; then
    echo "Building the game as run.sh does..." >&2
    taskset -c "$cores" dotnet publish src/Game.Desktop -c Release -r linux-x64 --self-contained false \
        -p:PublishReadyToRun=true -o "$game_dir" -v quiet -nologo >&2 || exit 1
fi
[ -n "$out" ] || out=$(mktemp -d /tmp/zuno-start-loop.XXXXXX)
mkdir -p "$out"
out=$(cd "$out" && pwd)

pids=()
finish() {
    local p
    for p in "${pids[@]}"; do kill "$p" 2>/dev/null; done
    wait 2>/dev/null
}
trap finish EXIT
trap 'exit 130' INT TERM

# A display of our own: Xvfb picks a free number and says which.
exec 8< <(Xvfb -displayfd 1 -screen 0 1400x900x24 -nolisten tcp 2>"$out/xvfb.log")
pids+=($!)
read -r -t 20 display <&8 || { echo "Xvfb did not start: $(cat "$out/xvfb.log")" >&2; exit 1; }
export DISPLAY=":$display"

# The load: as many busy loops as asked, on the game's cores, half of them copying memory as a busy program does.
for ((i = 0; i < load; i++)); do
    if (( i % 2 == 0 )); then
        taskset -c "$cores" sh -c 'while :; do :; done' &
    else
        taskset -c "$cores" sh -c 'while :; do dd if=/dev/zero of=/dev/null bs=4M count=256 status=none; done' &
    fi
    pids+=($!)
done

kept="$out/kept-data"
if [ "$data" = kept ]; then mkdir -p "$kept"; fi
env_all=(LANG=de_DE.UTF-8 LC_ALL= DOTNET_DbgEnableMiniDump=1 DOTNET_EnableCrashReportOnly=1)
[ "$sound" = null ] && env_all+=(ALSOFT_DRIVERS=null)
if [ -n "$pause" ]; then
    ensure_packages gcc libc6-dev
    gcc -O2 -shared -fPIC -o "$out/icon-read-pause.so" tools/icon-read-pause.c -ldl || exit 1
    env_all+=(LD_PRELOAD="$out/icon-read-pause.so" ICON_READ_PAUSE_US="$pause")
fi
env_all+=("${extra_env[@]}")

printf 'start\tstatus\tseconds\tlast log line\n' >"$out/results.tsv"
{
    echo "game: $game (built $(date -u -r "$game" +%FT%TZ); tree at $(git -C "$root" rev-parse --short HEAD))"
    echo "starts: $starts, cores: $cores, load: $load, frames: $frames, sound: $sound, data: $data, icon read pause: ${pause:-none}"
    echo "environment: ${env_all[*]}"
    echo "begun: $(date -u +%FT%TZ), load average: $(cut -d' ' -f1-3 /proc/loadavg)"
} >"$out/about.txt"
cat "$out/about.txt"

crashes=0 hangs=0 others=0
for ((s = 1; s <= starts; s++)); do
    dir=$(printf '%s/start-%04d' "$out" "$s")
    mkdir -p "$dir"
    datadir="$dir/data"
    [ "$data" = kept ] && datadir=$kept
    # Its own server port, so no start waits on or uses another's, nor another program's on this machine.
    port=$((20000 + RANDOM % 20000))
    if [ ! -f "$datadir/settings.txt" ]; then
        mkdir -p "$datadir"
        printf 's\tDeployment_Server_Root\thttp://127.0.0.1:%d/zuno/\n' "$port" >"$datadir/settings.txt"
    fi
    t0=$(date +%s.%N)
    (
        cd "$dir" || exit 1
        ulimit -c unlimited
        exec env "${env_all[@]}" DOTNET_DbgMiniDumpName="$datadir/Log/crash.%p" \
            taskset -c "$cores" timeout -s KILL 120 dotnet "$game" --data-dir "$datadir" --frames "$frames"
    ) >"$dir/out.txt" 2>&1
    status=$?
    secs=$(echo "$(date +%s.%N) - $t0" | bc)
    log="$datadir/Log/zunozuno.log"
    last=$(tail -n 1 "$log" 2>/dev/null | cut -c1-160)
    printf '%d\t%d\t%.1f\t%s\n' "$s" "$status" "$secs" "$last" >>"$out/results.tsv"
    if [ "$status" -eq 0 ]; then
        rm -rf "$dir"
        continue
    fi
    if [ "$status" -eq 137 ]; then hangs=$((hangs + 1)); else others=$((others + 1)); fi
    if [ "$status" -gt 128 ] && [ "$status" -ne 137 ]; then crashes=$((crashes + 1)); others=$((others - 1)); fi
    echo "start $s: status $status after ${secs}s; kept in $dir"
    cp "$log" "$dir/zunozuno.log" 2>/dev/null
    dmesg 2>/dev/null | grep -E 'dotnet|\.NET' | tail -n 3 >"$dir/dmesg.txt"
    core=$(ls "$dir"/core* 2>/dev/null | head -n 1)
    if [ -n "$core" ]; then
        taskset -c "$cores" gdb -batch -nx -ex 'set pagination off' -ex 'info threads' -ex 'bt 40' \
            -ex 'info registers rip rsi rdi rdx' -ex 'x/2i $pc' -ex 'thread apply all bt 25' \
            -ex 'info sharedlibrary' "$(command -v dotnet)" "$core" >"$dir/gdb.txt" 2>&1
        echo "  the crashing thread (gdb.txt):"
        awk '/^#[0-9]/ { p = 1; print "    " $0; next } p { exit }' "$dir/gdb.txt" | head -n 12
    fi
    # What the next start on that folder says of it.
    if [ "$status" -ne 137 ]; then
        (cd "$dir" && exec env "${env_all[@]}" taskset -c "$cores" timeout -s KILL 120 dotnet "$game" --data-dir "$datadir" --frames 30) >"$dir/next-out.txt" 2>&1
        grep -h 'ended without closing' "$log" >"$dir/next-start.txt"
        echo "  the next start's log: $(cut -c1-400 "$dir/next-start.txt")"
    fi
done

{
    echo "ended: $(date -u +%FT%TZ), load average: $(cut -d' ' -f1-3 /proc/loadavg)"
    echo "starts: $starts; died on a signal: $crashes; hung (killed after 120 s): $hangs; other status: $others"
} | tee -a "$out/about.txt"
echo "results: $out"
