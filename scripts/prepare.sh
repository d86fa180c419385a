# Sourced by play, test and dev: checks the machine and builds a project.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What is needed (a library or a command), and the Debian package that has it.
game_needs=(
  liblzf.so.1:liblzf1
  libX11.so.6:libx11-6
  libXcursor.so.1:libxcursor1
  libXi.so.6:libxi6
  libXinerama.so.1:libxinerama1
  libXrandr.so.2:libxrandr2
  libGL.so.1:libgl1
  libasound.so.2:libasound2
)
virtual_display_needs=(Xvfb:xvfb xauth:xauth xdotool:xdotool)

say() { echo "Skarnholt: $*" >&2; }
stop() { say "$*"; exit 1; }

is_present() {
  case $1 in
    lib*) grep -qF "$1 " <<<"$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null)" ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

install_missing() {
  local need absent=() packages=() as_root=()
  for need in "$@"; do
    is_present "${need%:*}" || { absent+=("${need%:*}"); packages+=("${need#*:}"); }
  done
  [ ${#packages[@]} -eq 0 ] && return

  is_present apt-get || stop "please install ${absent[*]} (on Debian: ${packages[*]})."
  if [ "$(id -u)" -ne 0 ]; then
    is_present sudo || stop "please run as root: apt-get install ${packages[*]}"
    as_root=(sudo)
  fi

  say "installing ${packages[*]}"
  "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive DEBCONF_NOWARNINGS=yes apt-get install -y -qq "${packages[@]}" >/dev/null ||
    stop "could not install ${packages[*]}."
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c "$2" -v quiet 2>&1) || { echo "$output" >&2; stop "the build failed."; }
}

# publish PROJECT FOLDER: the Release build, standing alone in FOLDER; silent unless it fails.
publish() {
  local output
  output=$(dotnet publish "$root/$1" -c Release -o "$2" -v quiet 2>&1) || { echo "$output" >&2; stop "the build failed."; }
}

is_present dotnet || stop "please install the .NET 10 SDK."
install_missing "${game_needs[@]}"
