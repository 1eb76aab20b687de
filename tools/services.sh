#!/usr/bin/env bash
# A real PostgreSQL and a real Redis for the server tests, from Debian's packages: each on a free loopback port, with
# its data in a folder of its own, stopped again at the end.
#   tools/services.sh start DIR   starts both (DIR is made if missing) and prints the two settings the tests read:
#                                 ZUNO_TEST_POSTGRES=<connection string> and ZUNO_TEST_REDIS=<host:port>
#   tools/services.sh stop DIR    stops both and removes DIR
# Sourced, it gives the functions start_services and stop_services (test.sh uses them).

pg_bin() {
    local d
    d=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)
    [ -n "$d" ] && [ -x "$d/initdb" ] && echo "$d"
}

# A loopback port nothing listens on, from the high range.
free_port() {
    local p i
    for i in $(seq 1 200); do
        p=$(( 20000 + RANDOM % 40000 ))
        (exec 3<>"/dev/tcp/127.0.0.1/$p") 2>/dev/null || { echo "$p"; return 0; }
    done
    return 1
}

# PostgreSQL refuses to run as root, so as root its programs run as the package's own user.
as_postgres() {
    if [ "$(id -u)" -eq 0 ]; then runuser -u postgres -- "$@"; else "$@"; fi
}

start_services() {
    local dir=$1 bin pg_port redis_port try
    bin=$(pg_bin) || { echo "PostgreSQL is not installed (Debian package postgresql)." >&2; return 1; }
    command -v redis-server >/dev/null || { echo "Redis is not installed (Debian package redis-server)." >&2; return 1; }
    mkdir -p "$dir/pg" "$dir/redis"
    [ "$(id -u)" -eq 0 ] && chown postgres "$dir" "$dir/pg"
    as_postgres test -x "$dir/pg" || { echo "PostgreSQL's user cannot reach $dir: give it a folder whose parents it may enter." >&2; return 1; }
    as_postgres "$bin/initdb" -D "$dir/pg/data" -U zuno --auth=trust -E UTF8 --locale=C.UTF-8 >"$dir/pg/initdb.log" 2>&1 \
        || { cat "$dir/pg/initdb.log" >&2; return 1; }
    for try in 1 2 3; do
        pg_port=$(free_port) || return 1
        # fsync off: the data is thrown away at the end, and the tests wait less on the disk.
        if as_postgres "$bin/pg_ctl" -D "$dir/pg/data" -l "$dir/pg/server.log" -w -t 60 \
            -o "-p $pg_port -k $dir/pg -c listen_addresses=127.0.0.1 -c fsync=off -c synchronous_commit=off -c full_page_writes=off -c max_connections=400" \
            start >/dev/null 2>&1; then break; fi
        pg_port=""
    done
    [ -n "$pg_port" ] || { echo "PostgreSQL did not start:" >&2; tail -n 20 "$dir/pg/server.log" >&2; return 1; }
    for try in 1 2 3; do
        redis_port=$(free_port) || return 1
        if redis-server --port "$redis_port" --bind 127.0.0.1 --save '' --appendonly no --daemonize yes \
            --dir "$dir/redis" --pidfile "$dir/redis/redis.pid" --logfile "$dir/redis/redis.log" >/dev/null 2>&1; then
            for _ in $(seq 1 100); do
                (exec 3<>"/dev/tcp/127.0.0.1/$redis_port") 2>/dev/null && break
                sleep 0.05
            done
            (exec 3<>"/dev/tcp/127.0.0.1/$redis_port") 2>/dev/null && break
        fi
        redis_port=""
    done
    [ -n "$redis_port" ] || { echo "Redis did not start:" >&2; tail -n 20 "$dir/redis/redis.log" >&2; stop_services "$dir"; return 1; }
    echo "$pg_port" >"$dir/pg/port"
    echo "ZUNO_TEST_POSTGRES=Host=127.0.0.1;Port=$pg_port;Username=zuno;Database=postgres"
    echo "ZUNO_TEST_REDIS=127.0.0.1:$redis_port"
}

stop_services() {
    local dir=$1 bin
    [ -d "$dir" ] || return 0
    bin=$(pg_bin)
    if [ -n "$bin" ] && [ -f "$dir/pg/data/postmaster.pid" ]; then
        as_postgres "$bin/pg_ctl" -D "$dir/pg/data" -m immediate -w -t 30 stop >/dev/null 2>&1 || true
    fi
    if [ -f "$dir/redis/redis.pid" ]; then
        local pid
        pid=$(cat "$dir/redis/redis.pid")
        kill "$pid" 2>/dev/null || true
        for _ in $(seq 1 100); do kill -0 "$pid" 2>/dev/null || break; sleep 0.05; done
    fi
    rm -rf "$dir"
}

# Installing the packages may start their own system-wide servers (Debian starts a PostgreSQL cluster and Redis where
# it can); the tests start their own, so those just installed are stopped again.
stop_package_services() {
    if command -v pg_lsclusters >/dev/null; then
        pg_lsclusters -h 2>/dev/null | awk '$4 == "online" { print $1, $2 }' | while read -r version cluster; do
            pg_ctlcluster "$version" "$cluster" stop >/dev/null 2>&1 || true
        done
    fi
    if command -v service >/dev/null && service redis-server status >/dev/null 2>&1; then service redis-server stop >/dev/null 2>&1 || true; fi
}

if [ "${BASH_SOURCE[0]}" = "$0" ]; then
    set -euo pipefail
    case "${1:-}" in
        start) start_services "${2:?a folder}" ;;
        stop) stop_services "${2:?a folder}" ;;
        *) echo "usage: $0 start|stop DIR" >&2; exit 2 ;;
    esac
fi
