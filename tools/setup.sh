# Sourced by ./play, ./test and ./dev: makes sure that the machine has what they need.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() { echo "$*" >&2; exit 1; }

command -v dotnet >/dev/null || fail "Pumo Pumo needs the .NET 10 SDK, and dotnet is not on the PATH."

# On Debian and its kin, installs those of the named packages that are missing. On another Linux, names them once.
need() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    [ -d "$root/artifacts" ] || echo "This needs your system's equivalents of the Debian packages: $*" >&2
    return 0
  fi
  local missing=() package sudo=
  for package; do
    [ "$(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null | head -n 1)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=sudo
  { $sudo apt-get update -qq && $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"; } >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# The CJK fonts draw the Chinese, Japanese and Korean texts, which ours lacks.
need_graphics() { need libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 fonts-noto-cjk libx11-6 libxext6 "$@"; }

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c "$2" -v q 2>&1) || fail "$output"
}

# precompile PROJECT: a Release build in machine code, which starts in half the time, in artifacts/publish/NAME.
precompile() {
  local output
  output=$(dotnet publish "$root/$1" -c Release --use-current-runtime --no-self-contained -p:PublishReadyToRun=true \
    -o "$root/artifacts/publish/$(basename "$1")" -v q 2>&1) || fail "$output"
}

# Runs a command on a display of its own.
offscreen() { xvfb-run -a -s "-screen 0 1366x768x24" "$@"; }
