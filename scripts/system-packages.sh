# Sourced by play.sh and test.sh: the Debian packages that the game and its tests need, and a way to get them.

# The core X fonts are those of the message box that says why the game cannot start.
PLAY_PACKAGES=(fontconfig fonts-league-spartan fonts-noto-cjk libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxi6 libxrandr2 xfonts-base)
TEST_PACKAGES=(xvfb xauth xdotool x11-utils imagemagick)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Whatever stops a script unexpectedly says where, so that no command ends in silence.
trap 'status=$?; echo "$(basename "$0"): stopped by \"$BASH_COMMAND\" (exit $status) at line $LINENO." >&2' ERR

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Vornak needs the .NET 10 SDK, and there is no dotnet command here." >&2
  echo "Install it (https://dotnet.microsoft.com/download), or on Debian: apt-get install dotnet-sdk-10.0" >&2
  exit 1
}

# The named packages that dpkg does not hold as installed. dpkg-query fails when it knows a package not at all, which is
# just what a missing package looks like, so its status is no answer.
missing_packages() {
  local installed package
  # One question for all of them: each costs the start some milliseconds.
  installed=" $(dpkg-query --show --showformat '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null |
    awk '$2 == "installed" { sub(/:.*/, "", $1); printf "%s ", $1 }' || true)"
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || echo "$package"
  done
}

# Installs those of the named packages that are absent. Where it cannot, it says which and how, and lets the caller go on:
# the game may still run without some of them.
install_missing() {
  [[ $(uname) == Linux ]] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "This is not Debian, so nothing is installed for you. If Vornak does not start, install your system's" >&2
    echo "packages for: $*" >&2
    return 0
  fi

  local missing as_root=() command
  mapfile -t missing < <(missing_packages "$@")
  ((${#missing[@]})) || return 0

  if [[ $(id -u) != 0 ]]; then
    if ! command -v sudo >/dev/null; then
      echo "Vornak needs these packages: ${missing[*]}. Without root or sudo they can't be installed from here." >&2
      echo "As root, run: apt-get install ${missing[*]}" >&2
      return 0
    fi
    as_root=(sudo)
    # Without a terminal, sudo must not sit waiting for a password that nobody can type.
    if [[ ! -t 0 ]] && ! sudo --non-interactive true 2>/dev/null; then
      echo "Vornak needs these packages: ${missing[*]}. sudo asks for a password, and there is no terminal to type it in." >&2
      echo "Run: sudo apt-get install ${missing[*]}" >&2
      return 0
    fi
  fi
  command="${as_root[*]:+sudo }apt-get install ${missing[*]}"
  if ! command -v apt-get >/dev/null; then
    echo "Vornak needs these packages: ${missing[*]}, and there is no apt-get to install them with." >&2
    echo "Install them with your system's package manager." >&2
    return 0
  fi

  echo "Installing the system packages that Vornak needs: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || echo "The package lists could not be brought up to date; trying with the old ones." >&2
  if "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends -o Dpkg::Use-Pty=0 "${missing[@]}" >&2; then
    return 0
  fi
  echo "Could not install ${missing[*]}. Going on without them; if that fails, run: $command" >&2
}
