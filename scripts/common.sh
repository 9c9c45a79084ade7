# Shared by the scripts of this folder. Build output goes to artifacts/, or to $ArtifactsPath if that is set.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export ArtifactsPath=${ArtifactsPath:-$root/artifacts}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

graphics_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs those of the given Debian packages that are missing, or says which they are. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >&2; then
    echo "Some packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# Builds a project in Release, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v:q -tl:off -clp:NoSummary 2>&1) || { echo "$output" | sort -u >&2; exit 1; }
}
