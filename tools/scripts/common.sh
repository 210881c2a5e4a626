# Shared by play.sh, test.sh and dev.sh.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)

command -v dotnet >/dev/null || {
  echo "Quorvane needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

graphics_packages=(libgl1 libegl1 libgl1-mesa-dri libxi6)

# Installs the Debian packages that are missing, or says which ones to install. Does nothing on other systems.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  {
    "${sudo[@]}" apt-get update -qq &&
      "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
  } >/dev/null 2>&1 || echo "Could not install them. Run: sudo apt-get install ${missing[*]}" >&2
}

# Builds a project or the solution, and speaks only when that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v quiet --nologo 2>&1) || {
    echo "$output" | awk '!seen[$0]++' >&2
    return 1
  }
}
