# Shared by ./run, ./test and ./dev. Progress goes to standard error, so that a command's own output stays clean.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(fonts-noto-cjk fonts-noto-core libfontconfig1 libgl1 libgl1-mesa-dri
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
screen_packages=(xvfb xauth xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed: install it, and put dotnet on the PATH."

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing Debian packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2 ||
    fail "The packages could not be installed. As root, run: apt-get install ${missing[*]}"
}

# build_if_needed FOLDER NAME: builds the project if any source is newer than its last build, and sets $program to it.
build_if_needed() {
  local stamp="$root/artifacts/$2.built" log
  program="$root/artifacts/bin/$2/release/$2.dll"
  if [[ -f $program && -f $stamp && -z $(find "$root"/{src,tools,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return
  fi

  echo "Building $2..." >&2
  mkdir -p "$root/artifacts"
  touch "$stamp.$$"
  if ! log=$(dotnet build "$root/$1" -c Release -v quiet 2>&1); then
    rm "$stamp.$$"
    fail "$log"
  fi
  mv "$stamp.$$" "$stamp"
}
