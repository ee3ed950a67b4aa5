# Sourced by ./test and ./dev: a throw-away PostgreSQL cluster for the service's tests and bench.

# start_postgres VARIABLE [SETTING…]: installs the distribution's server where it is missing, starts a cluster of its own in
# a temporary folder, listening on a socket there alone, and exports VARIABLE as its address. The cluster is stopped and its
# folder removed when the script ends, however it ends. A server refuses to run as root, so as root it runs as a system user
# of its own.
start_postgres() {
  local variable=$1 bin user=pumo-postgres
  shift
  need postgresql
  bin=$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1)
  [ -x "$bin/initdb" ] || bin=$(dirname "$(command -v initdb 2>/dev/null || echo /nonexistent/initdb)")
  [ -x "$bin/initdb" ] || fail "PostgreSQL's initdb was not found."
  postgres_folder=$(mktemp -d "${TMPDIR:-/tmp}/pumo-postgres.XXXXXX")
  postgres_as=()
  if [ "$(id -u)" = 0 ]; then
    id -u "$user" >/dev/null 2>&1 || useradd --system --no-create-home --home-dir /nonexistent --shell /usr/sbin/nologin "$user"
    chown "$user" "$postgres_folder"
    postgres_as=(setpriv --reuid="$user" --regid="$(id -g "$user")" --clear-groups)
  fi
  postgres_bin=$bin
  trap stop_postgres EXIT
  "${postgres_as[@]}" "$bin/initdb" -D "$postgres_folder/data" -U pumo -A trust -E UTF8 --no-sync >"$postgres_folder/initdb.log" 2>&1 ||
    fail "PostgreSQL's initdb failed: $(cat "$postgres_folder/initdb.log")"
  local options="-k $postgres_folder -c listen_addresses= -c max_connections=400 $*"
  "${postgres_as[@]}" "$bin/pg_ctl" -D "$postgres_folder/data" -l "$postgres_folder/server.log" -w -t 60 -o "$options" start >/dev/null ||
    fail "PostgreSQL did not start: $(tail -n 20 "$postgres_folder/server.log")"
  export "$variable=Host=$postgres_folder;Username=pumo;Database=postgres"
}

stop_postgres() {
  [ -n "${postgres_folder:-}" ] || return 0
  "${postgres_as[@]}" "$postgres_bin/pg_ctl" -D "$postgres_folder/data" -m immediate -w stop >/dev/null 2>&1 || true
  rm -rf "$postgres_folder"
  postgres_folder=
}
