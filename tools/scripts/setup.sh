# Sourced by the commands at the top of the repository: finds what this machine lacks, and installs it where it can.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is a Debian package and a sign of it, so that other systems can be checked as well.
game_needs=(
  'fontconfig command fc-list'
  'fonts-quicksand font Quicksand'
  'fonts-cantarell font Cantarell'
  'fonts-noto-cjk font Noto Sans CJK JP'
  'fonts-noto-core font Noto Sans Thai'
  'libx11-6 library libX11.so.6'
  'libxext6 library libXext.so.6'
  'libxcursor1 library libXcursor.so.1'
  'libxfixes3 library libXfixes.so.3'
  'libxi6 library libXi.so.6'
  'libxrandr2 library libXrandr.so.2'
  'libgl1 library libGL.so.1'
)
desktop_needs=(
  'libpulse0 library libpulse.so.0'
  'xdg-utils command xdg-open'
)
window_check_needs=(
  'xvfb command Xvfb'
  'xdotool command xdotool'
  'openbox command openbox'
  'x11-utils command xwininfo'
)

has_command() { command -v "$1" >/dev/null; }
has_font() { [ -n "$(fc-list "$1" family 2>/dev/null)" ]; }
has_library() { PATH="$PATH:/sbin:/usr/sbin" ldconfig -p 2>/dev/null | grep -F "$1 " >/dev/null; }

require_dotnet() {
  has_command dotnet && return
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Never fails: the game copes without most of these, and says so itself when it cannot.
install_missing() {
  [ "$(uname)" = Linux ] || return 0
  local need package kind sign missing=() as_root=()
  for need in "$@"; do
    read -r package kind sign <<<"$need"
    "has_$kind" "$sign" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if ! has_command apt-get || ! has_command "${as_root[0]:-env}"; then
    echo "Please install them (those are Debian's names). Going on without." >&2
    return 0
  fi
  echo "Installing them..." >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "They could not be installed. Going on without." >&2
}
