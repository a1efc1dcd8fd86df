# Sourced by play.sh and test.sh: the Debian packages that the game and its tests need, and a way to get them.

# The core X fonts are those of the message box that says why the game cannot start.
PLAY_PACKAGES=(fontconfig fonts-league-spartan fonts-noto-cjk libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxi6 libxrandr2 xfonts-base)
TEST_PACKAGES=(xvfb xauth xdotool x11-utils imagemagick)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Vornak needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named packages that are absent. Where it cannot, it names them and lets the caller try anyway.
install_missing() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "If something is missing, install your system's equivalents of: $*" >&2
    return 0
  fi

  local package missing=() as_root=() installed
  # One question for all of them: each costs the start some milliseconds.
  installed=" $(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null |
    awk '$2 == "installed" { sub(/:.*/, "", $1); printf "%s ", $1 }')"
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)); then
    if [[ -t 0 ]]; then as_root=(sudo); else as_root=(sudo --non-interactive); fi
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
}
