# Shared by the scripts of this folder. Build output goes to artifacts/, or to $ArtifactsPath if that is set.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export ArtifactsPath=${ArtifactsPath:-$root/artifacts}
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

graphics_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2)

command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2; exit 1; }

# Installs those of the given Debian packages that are missing, saying so in one line; where that cannot be done, says which
# they are and how to install them, and stops. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=() install_log
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    # Only a sudo that asks for no password can be used here; with any other, the user is better asked to do it.
    if ! command -v sudo >/dev/null || ! sudo -n true 2>/dev/null; then
      local how="su -c 'apt-get install ${missing[*]}'"
      command -v sudo >/dev/null && how="sudo apt-get install ${missing[*]}"
      echo "These Debian packages are missing: ${missing[*]}. Install them with: $how" >&2
      exit 1
    fi
    as_root=(sudo -n)
  fi

  echo "Installing ${missing[*]}" >&2
  install_log=$(mktemp)
  if ! { "${as_root[@]}" apt-get update -q &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -q -y --no-install-recommends "${missing[@]}"; } >"$install_log" 2>&1; then
    cat "$install_log" >&2
    rm -f "$install_log"
    echo "These Debian packages could not be installed: ${missing[*]}" >&2
    exit 1
  fi
  rm -f "$install_log"
}

# Builds a project in Release unless nothing in the repository has changed since its last successful build, and speaks only
# if the build fails, with the errors in the order in which they came. Returns 1 then.
#
# `dotnet build` takes seconds even to find that nothing needs doing, so a stamp records when the last build began: any file
# or folder changed since (an edit, a new file, a deletion, which changes its folder) calls for a build. The change time is
# the one compared, since a copy or an unpacked archive may give a file an older modification time.
build() {
  local project=$1 output=$2 stamp="$ArtifactsPath/stamps/${1//\//-}"
  if [[ -f $stamp && -f $output && -z $(find "$root" \( -name .git -o -name artifacts -o -name bin -o -name obj \
    -o -path "$ArtifactsPath" \) -prune -o -cnewer "$stamp" -print -quit) ]]; then
    return 0
  fi

  mkdir -p "$ArtifactsPath/stamps"
  touch "$stamp.next"
  local messages
  if ! messages=$(dotnet build "$root/$project" -c Release -v:q -tl:off -clp:NoSummary 2>&1); then
    # MSBuild may print an error more than once: the first of each stays, where it came.
    awk '!seen[$0]++' <<<"$messages" >&2
    rm -f "$stamp" "$stamp.next"
    return 1
  fi
  mv "$stamp.next" "$stamp"
}
