# What play, check and dev share. They set $root before reading this in.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fonts=(fonts-comfortaa fonts-motoya-l-maruberi fonts-nanum)
# The faces that the game asks for, as those packages install them.
font_files=(/usr/share/fonts/truetype/comfortaa/Comfortaa-Bold.ttf /usr/share/fonts/truetype/motoya-l-maruberi/MTLmr3m.ttf
  /usr/share/fonts/truetype/nanum/NanumSquareRoundB.ttf)
text_packages=(libfontconfig1 "${fonts[@]}")
window_libraries=(libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6 libgl1)
window_packages=("${window_libraries[@]}" libgl1-mesa-dri)
robot_packages=(xvfb xdotool x11-apps x11-utils x11-xserver-utils openbox)
# What compiling ahead of time links with.
native_packages=(clang zlib1g-dev)
# What making the releases takes besides, with dpkg-shlibdeps to judge what the package depends on.
release_packages=(zip "${native_packages[@]}" binutils dpkg-dev)
# What trying the releases takes: Debian's Wine for the Windows one, and tools to look inside the others.
trial_packages=(wine64 unzip file desktop-file-utils lintian man-db)
# What the start is measured against, and how its window is seen to be drawn.
neighbour_packages=(sgt-puzzles libxdamage1)

if ! command -v dotnet >/dev/null; then
  echo "Quirkmind is built with the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. Where it cannot, it names them and fails.
install_missing() {
  if ! command -v dpkg-query >/dev/null; then
    echo "This system has no Debian packages. Quirkmind looks best with the fonts Comfortaa, MotoyaLMaru and NanumSquareRound." >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may well have the packages.
  quietly "${as_root[@]}" apt-get update || true
  quietly "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}" && return 0
  echo "Could not install ${missing[*]}" >&2
  return 1
}

# Runs a command, and shows its output only if it fails.
quietly() {
  local output
  output=$("$@" 2>&1) && return 0
  echo "$output" >&2
  return 1
}
