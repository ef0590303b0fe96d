# shellcheck shell=bash
# Sourced by the other scripts: finds out what this machine lacks and, on Debian and its kin, installs it.

# A need is a Debian package and the library or command that shows it is there.
play_needs=(
  libx11-6:libX11.so.6
  libxcursor1:libXcursor.so.1
  libxi6:libXi.so.6
  libxinerama1:libXinerama.so.1
  libxrandr2:libXrandr.so.2
  libgl1:libGL.so.1
  libgl1-mesa-dri:libGLX_
  libasound2:libasound.so.2
  flite:flite
  xdg-utils:xdg-open
)
test_needs=("${play_needs[@]}" xvfb:Xvfb xdotool:xdotool x11-xserver-utils:xrdb)
# Where scripts/package has made the Windows program, the tests run it under Wine.
if compgen -G "dist/Numbloom-*-win-x64.zip" >/dev/null; then
  test_needs+=(wine:wine wine64:/usr/lib/wine/wine64)
fi

require() {
  command -v dotnet >/dev/null || {
    echo "Numbloom needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
  }
  # Windows and macOS come with all that a window and a voice need.
  [[ $(uname) == Linux ]] || return 0

  local libraries need missing=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null || true)
  for need in "$@"; do
    case ${need#*:} in
      lib*) [[ $libraries == *"${need#*:}"* ]] ;;
      *) command -v "${need#*:}" >/dev/null ;;
    esac || missing+=("${need%%:*}")
  done
  ((${#missing[@]})) || return 0

  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  if ! command -v apt-get >/dev/null || ! command -v "${as_root[0]:-true}" >/dev/null; then
    echo "Please install what Debian calls: ${missing[*]}" >&2
    return 0
  fi

  echo "Installing ${missing[*]}"
  "${as_root[@]}" apt-get update -qq
  # Newer releases have renamed the sound library.
  if apt-cache show libasound2t64 >/dev/null 2>&1; then
    missing=("${missing[@]/libasound2/libasound2t64}")
  fi
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}
