# Shared by run, test and dev: installs what is missing and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libxcursor1 libxrandr2 libxi6 libfontconfig1 fonts-lato fonts-noto-core
  fonts-noto-cjk)
test_packages=(xvfb xdotool strace)

fail() {
  echo "$1" >&2
  exit 1
}

install_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null; then
    echo "Musterfield needs this system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local missing=() package as_root=()
  for package; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null ||
    fail "Could not install: ${missing[*]}"
}

# Builds a project or the solution, and shows the compiler's output only when it has something to say.
build() {
  dotnet --list-sdks 2>/dev/null | grep -q '^1[0-9]\.' || fail "Musterfield needs the .NET 10 SDK."
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet -clp:NoSummary 2>&1) || fail "$output"
}
