#!/usr/bin/env bash
# Installs what the tests need if it is missing, builds once, then runs the whole suite: the engine tests, and the
# game and window tests each spread over several processes at once (every test runs in exactly one of them, the
# window tests under a virtual display of their own). Arguments go to every `dotnet test`, e.g. --filter NAME.
# ZUNO_GAME_PROCESSES and ZUNO_WINDOW_PROCESSES override how many processes each gets.
set -euo pipefail
cd "$(dirname "$0")"
# The build and the test runner speak English, so the counts read below in any language; the tests keep the
# computer's own language and formats, as a child's computer has them. This script's own numbers are the C locale's.
export DOTNET_CLI_UI_LANGUAGE=en
source tools/packages.sh
source tools/services.sh
ensure_dotnet
new_services=$(packages_missing "${SERVICE_PACKAGES[@]}")
ensure_packages "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}" "${SERVICE_PACKAGES[@]}"
[ -n "$new_services" ] && stop_package_services

# Release: the game's code optimised takes about a third off a test that boots the world; no code differs between them.
config=Release
# One full run at a time on a machine: every game test process holds a booted game, so two runs side by side run out
# of memory. A second run waits here for the first.
exec 9>"${TMPDIR:-/tmp}/zuno-test.lock"
flock -n 9 || { echo "Another test run is going on this machine; waiting for it to finish."; flock 9; }
start=$SECONDS
# The window programs get the game compiled ahead of time, once for all of them (src/Game.Desktop/Game.Runtime.props).
dotnet build ZunoZuno.slnx -c "$config" -nologo -v quiet -p:UseSharedReadyToRunImages=true

# How long each test took in the last run on this machine, else in the table kept with the tests: the processes
# take the longest first, and the cores are shared between game and window processes by the work each side has.
kept_times=${XDG_CACHE_HOME:-$HOME/.cache}/zunozuno/test-times.tsv
export ZUNO_TEST_TIMES="$kept_times:$PWD/tests/Split/times.tsv"

# Every game or window test process keeps one core busy (a window test's program steps its frames straight on).
# Every game test process holds a booted game (up to about 1 GB), so the free memory caps their number too.
cores=$(nproc)
free_gb=$(awk '/^MemAvailable:/ { print int($2 / 1048576) }' /proc/meminfo)
split_cores() {
    # Either table may be missing (a clean clone on a new machine has neither): that is no failure of the run.
    { cat "$kept_times" 2>/dev/null; cat tests/Split/times.tsv 2>/dev/null; true; } | awk -F'\t' -v cores="$cores" '
        !(($2 FS $3) in seen) { seen[$2 FS $3] = 1; if ($2 ~ /^Zuno\.Tests\.Window\./) w += $1; else g += $1 }
        END {
            best = 0
            if (w > 0 && g > 0)
                for (n = 1; n < cores; n++) {
                    t = w / n > g / (cores - n) ? w / n : g / (cores - n)
                    if (best == 0 || t < least) { best = n; least = t }
                }
            print best
        }'
}
window=${ZUNO_WINDOW_PROCESSES:-$(split_cores)}
(( window >= 1 )) || window=$(( cores >= 8 ? 3 : 1 ))
game=${ZUNO_GAME_PROCESSES:-$(( cores - window > 1 ? cores - window : 1 ))}
(( game > free_gb && free_gb >= 1 )) && game=$free_gb

# The tests' own files go to a folder in memory where there is room for them: every game a test boots writes its
# thousands of unlock markers, which on the disk wait on the journal that all the machine's work shares.
scratch=${TMPDIR:-/tmp}
shm_gb=$(df -Pk /dev/shm 2>/dev/null | awk 'NR == 2 { print int($4 / 1048576) }')
if [ -w /dev/shm ] && (( ${shm_gb:-0} >= 2 )); then
    scratch=$(mktemp -d /dev/shm/zuno-test.XXXXXX)
fi
work=$(mktemp -d "$scratch/zuno-test.XXXXXX")
# A folder of their own beside the work folder: as root PostgreSQL runs as its own user, who cannot enter ours.
services=$(mktemp -d "${TMPDIR:-/tmp}/zuno-services.XXXXXX")
# Every process this run started and still runs, the deepest last: its test processes, their game windows and
# virtual displays.
descendants() {
    local p
    for p in $(ps -o pid= --ppid "$1" 2>/dev/null); do
        echo "$p"
        descendants "$p"
    done
}
any_alive() {
    local p
    for p; do kill -0 "$p" 2>/dev/null && return 0; done
    return 1
}
# A run that ends early (SIGTERM, Ctrl+C, a failed step) ends what it started before its folders go: each process is
# asked to stop (a test process then stops its own virtual display), and what still runs after 5 s is killed.
# It keeps the run's exit code: a process that ended on its own between the listing and the kill is no failure.
finish() {
    local rc=$? left
    set +e
    left=$(descendants $$)
    if [ -n "$left" ]; then
        # shellcheck disable=SC2086  # one pid a word
        kill -TERM $left 2>/dev/null
        for _ in $(seq 1 50); do any_alive $left || break; sleep 0.1; done
        # shellcheck disable=SC2086
        kill -KILL $left 2>/dev/null
    fi
    stop_services "$services"
    rm -rf "$work"
    [ "$scratch" = "${TMPDIR:-/tmp}" ] || rm -rf "$scratch"
    exit $rc
}
trap finish EXIT
trap 'exit 143' TERM
trap 'exit 130' INT
mkdir -p "$work/game" "$work/window"
# The server tests run on SQLite alone and again on a real PostgreSQL and Redis, started here and stopped at the end.
# The servers do not inherit the run's lock (fd 9): one left behind must not hold up the next run.
while IFS='=' read -r key value; do export "$key=$value"; done < <(start_services "$services" 9>&-)
[ -n "${ZUNO_TEST_POSTGRES:-}" ] && [ -n "${ZUNO_TEST_REDIS:-}" ] || { echo "PostgreSQL and Redis did not start." >&2; exit 1; }

# One `dotnet test` of a project; its output goes to a log and its exit code beside it.
run() {
    local name=$1 project=$2 claims=$3
    shift 3
    local rc=0
    TMPDIR=$scratch ZUNO_TEST_CLAIMS=$claims dotnet test "$project" -c "$config" --no-build --nologo "$@" >"$work/$name.log" 2>&1 || rc=$?
    echo $rc >"$work/$name.rc"
}

echo "Running the tests: engine in 1 process, game in $game, window in $window ($cores cores), then the server's."
run engine tests/Engine.Tests/Engine.Tests.csproj "" "$@" &
for i in $(seq 1 "$game"); do run "game-$i" tests/Game.Tests/Game.Tests.csproj "$work/game" "$@" & done
for i in $(seq 1 "$window"); do run "window-$i" tests/Window.Tests/Window.Tests.csproj "$work/window" "$@" & done
set +e
wait
# The server's tests time real round trips through its programs on loopback; beside every core's game process the
# relay cases missed their waits, so they get the machine after the rest (about 40 s).
run server tests/Server.Tests/Server.Tests.csproj "" "$@"
set -e

status=0
failed=0 passed=0 skipped=0 summary=""
for log in $(printf "%s\n" "$work"/*.log | LC_ALL=C sort -V); do
    name=$(basename "$log" .log)
    if [ "$(cat "$work/$name.rc" 2>/dev/null)" != 0 ]; then
        status=1
        echo "---- $name failed:"
        cat "$log"
    fi
    while read -r f p s d; do
        failed=$((failed + f)) passed=$((passed + p)) skipped=$((skipped + s))
        summary+="  $name: $p passed, $f failed in $d"$'\n'
    done < <(sed -nE 's/.*Failed: +([0-9]+), Passed: +([0-9]+), Skipped: +([0-9]+), Total: +[0-9]+, Duration: ([^-]+) -.*/\1 \2 \3 \4/p' "$log")
    grep -qE "Failed: +[0-9]+, Passed:" "$log" || summary+="  $name: no tests left to run"$'\n'
done
printf 'Each process:\n%s' "$summary"

echo "Slowest test classes (seconds, summed over the processes that shared them):"
# A run of only game or only window tests has no times from the other side: that is no failure of the run.
run_times() { cat "$work"/game/times-*.tsv "$work"/window/times-*.tsv 2>/dev/null || true; }
run_times |
    LC_ALL=C awk -F'\t' '{ t[$2] += $1 } END { for (c in t) printf "%8.1f  %s\n", t[c] / 1000, c }' | LC_ALL=C sort -rn | awk 'NR <= 10'

# This run's times replace the kept ones of the tests it ran; the others' stay (a run of a few tests keeps the rest).
mkdir -p "$(dirname "$kept_times")" && touch "$kept_times"
run_times |
    awk -F'\t' 'FNR == NR { now[$2 FS $3] += $1; next } !(($2 FS $3) in now) { print }
        END { for (k in now) printf "%d\t%s\n", now[k], k }' - "$kept_times" | LC_ALL=C sort -t$'\t' -k2,3 >"$work/times.tsv" &&
    mv "$work/times.tsv" "$kept_times"

# The failed tests again at the very end, with the first line of what each said: a log that keeps only its tail
# still names them.
if (( status != 0 )); then
    echo "Failed tests:"
    awk '/^ *Failed .* \[[^]]+\]$/ { name = $0; sub(/^ *Failed /, "", name); sub(/ \[[^]]*\]$/, "", name); next }
        name != "" && /^ *Error Message:/ { getline line; sub(/^ +/, "", line); print "  " name ": " substr(line, 1, 300); name = "" }' \
        "$work"/*.log
fi

elapsed=$((SECONDS - start))
printf '%s: %d passed, %d failed, %d skipped in %d min %02d s.\n' \
    "$([ $status = 0 ] && echo Passed || echo FAILED)" "$passed" "$failed" "$skipped" $((elapsed / 60)) $((elapsed % 60))
exit $status
