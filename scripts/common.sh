# What the commands share. Sourced by a script in this folder or in the one above.
root=$(cd "$(dirname "$0")" && pwd)
[ -f "$root/Footlights.slnx" ] || root=$(dirname "$root")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first."

# need PACKAGE...: installs the Debian packages that are missing. macOS needs none of them: its window and sound are the
# system's, its Chinese font (PingFang) serves, and the tests that need an X display skip there. Other systems bring
# their own, or are told what to get.
need() {
  [ "$(uname -s)" != Darwin ] && command -v dpkg-query >/dev/null || return 0
  missing=
  for package; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing="$missing $package"
  done
  [ -n "$missing" ] || return 0

  echo "Installing:$missing" >&2
  sudo=
  [ "$(id -u)" = 0 ] || sudo=sudo
  $sudo apt-get update -qq >&2 || true
  # shellcheck disable=SC2086
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends $missing >/dev/null </dev/null ||
    fail "Install these packages, then try again:$missing"
}

need_fonts() { need fontconfig fonts-noto-cjk; }
need_window() { need libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1; }

# need_pwsh: PowerShell, to try the Windows commands with, as a .NET tool of a fixed version in artifacts/pwsh.
pwsh="$root/artifacts/pwsh/pwsh"
need_pwsh() {
  version=7.6.9
  dotnet tool list --tool-path "$root/artifacts/pwsh" 2>/dev/null | grep -qi "^powershell  *$version " && return 0
  echo "Installing PowerShell $version into artifacts/pwsh, to try the Windows commands with…" >&2
  rm -rf "$root/artifacts/pwsh"
  log=$(dotnet tool install PowerShell --version $version --tool-path "$root/artifacts/pwsh" </dev/null 2>&1) ||
    fail "$log"
}

# runtime_identifier PROJECT: the runtime identifier that the project builds for when none is named, as the SDK itself
# works it out (see Runtime.props). The build's output folders carry it, so that a build for another platform does not
# replace this one's: artifacts/publish/<project>/release_linux-x64, say.
runtime_identifier() {
  answer=$(dotnet msbuild "$root/$1" -getProperty:RuntimeIdentifier </dev/null 2>&1) || fail "$answer"
  echo "$answer"
}

# changed_since FILE: whether anything that the build reads is newer than FILE: the sources, the content, and the
# build's settings at the top (Directory.*, Runtime.props, .editorconfig).
changed_since() {
  [ -n "$(find "$root/src" "$root/tools" "$root/content" "$root"/Directory.* "$root"/*.props "$root/.editorconfig" \
    -newer "$1" | head -n 1)" ]
}

# build PROJECT: builds it, with the content, unless nothing that the build reads has changed since it was last built,
# and sets rid to the runtime identifier that it was built for, which its stamp keeps. A program that runs the game is
# published, compiled ahead of time (see Program.props), into artifacts/publish.
build() {
  stamp="$root/artifacts/built-$(basename "$1")"
  if [ -s "$stamp" ] && ! changed_since "$stamp"; then
    rid=$(cat "$stamp")
    return 0
  fi

  need_fonts
  echo "Building $(basename "$1")…" >&2
  mkdir -p "$root/artifacts"
  # Written before the build, so that a source edited while it runs is newer than the stamp.
  rid=$(runtime_identifier "$1")
  echo "$rid" >"$stamp.new"
  verb=build
  if grep -qs Program.props "$root/$1"/*.csproj; then
    verb=publish
  fi
  log=$(dotnet $verb "$root/$1" --verbosity quiet </dev/null 2>&1) || fail "$log"
  mv "$stamp.new" "$stamp"
}

# run PROGRAM ARGUMENT...: becomes that program, as published if it was, else as built.
run() {
  program=$1
  shift
  folder="$root/artifacts/publish/$program/release_$rid"
  [ -f "$folder/$program.dll" ] || folder="$root/artifacts/bin/$program/release_$rid"
  exec dotnet "$folder/$program.dll" "$@"
}
