# Sourced by the scripts in the root. It sees to it that the machine has the system packages they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for: OpenGL, the window system, and fonts for all five languages.
PLAY_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libfontconfig1 fonts-noto-cjk)
TEST_PACKAGES=("${PLAY_PACKAGES[@]}" xvfb xauth xdotool zip)

need() {
  if ! command -v dotnet >/dev/null; then
    echo "Small Hours needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
    exit 1
  fi
  [ "$(uname)" = Linux ] || return 0

  if ! command -v apt-get >/dev/null; then
    echo "If this does not start, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >&2
}

build() {
  dotnet build "$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary >&2
}
