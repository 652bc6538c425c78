# Shared by ./run, ./test and ./workshop: installs missing system packages and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

text_packages=(libfontconfig1 fonts-quicksand fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
test_packages=(xvfb xdotool)

# Installs those of the named Debian packages that are missing. Other systems are left alone.
need() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=() installed
  # One query for all: each costs a good part of a second's start.
  installed=" $(dpkg-query -W -f='${db:Status-Status}:${Package} ' "$@" 2>/dev/null | tr ' ' '\n' | sed -n 's/^installed://p' | tr '\n' ' ') "
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0
  echo "Installing system packages that Larkspur needs: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 </dev/null
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 </dev/null
}

# Builds a project, silently unless that fails, and writes down what it was built from. dotnet's own check that nothing changed
# takes seconds, so it is skipped while the product is there and every source, project and props file has the path, time and size
# that it had when the last build began. Content is read at run time and plays no part.
build() {
  made "$1" "$2" build
}

# As build, but publishes the game into artifacts/run, compiled ahead for this machine, which halves the work of its start. The
# folder holds no content: the game finds the checkout's.
publish() {
  made "$1" artifacts/run/Larkspur.dll publish --use-current-runtime --no-self-contained -o "$root/artifacts/run" -p:WithContent=false
}

made() {
  command -v dotnet >/dev/null || { echo "Larkspur needs the .NET 10 SDK, and dotnet is not on the PATH." >&2; exit 2; }
  local project=$1 product=$root/$2 stamp=$root/artifacts/stamps/$3-${1//\//-} sources output
  sources=$(cd "$root" && find src tools tests Larkspur.slnx Directory.*.props .editorconfig \( -name bin -o -name obj \) -prune \
    -o -printf '%p %T@ %s\n' | sha256sum)
  [[ -f $product && -f $stamp && $(<"$stamp") == "$sources" ]] && return 0
  output=$(dotnet "$3" "$root/$project" -c Release "${@:4}" -v quiet -clp:NoSummary 2>&1 </dev/null) || { echo "$output" >&2; exit 1; }
  mkdir -p "${stamp%/*}" && echo "$sources" >"$stamp"
}
