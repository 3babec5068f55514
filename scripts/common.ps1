# What the PowerShell commands share, as scripts/common.sh does for the others. Dot-sourced by play.ps1, test.ps1 and
# scripts/package.ps1.
# Windows needs nothing but the .NET SDK: its window and sound are the system's, and so is its Chinese font, Microsoft
# YaHei.
$ErrorActionPreference = 'Stop'
$root = Split-Path $PSScriptRoot -Parent
$env:DOTNET_NOLOGO = 1
$env:DOTNET_CLI_TELEMETRY_OPTOUT = 1

function Fail([string] $message) {
  [Console]::Error.WriteLine($message)
  exit 1
}

if (-not (Get-Command dotnet -ErrorAction SilentlyContinue)) { Fail 'Install the .NET 10 SDK first.' }

# Get-RuntimeIdentifier PROJECT: the runtime identifier that the project builds for when none is named, as the SDK
# itself works it out (see Runtime.props). The build's output folders carry it, so that a build for another platform
# does not replace this one's: artifacts/publish/<project>/release_win-x64, say.
function Get-RuntimeIdentifier([string] $project) {
  $answer = dotnet msbuild (Join-Path $root $project) -getProperty:RuntimeIdentifier 2>&1
  if ($LASTEXITCODE -ne 0) { Fail ($answer -join "`n") }
  "$answer"
}

# Test-ChangedSince TIME: whether anything that the build reads was written after TIME: the sources, the content, and
# the build's settings at the top (Directory.*, Runtime.props, .editorconfig).
function Test-ChangedSince([datetime] $time) {
  $sources = @(Get-ChildItem -Recurse -Force (Join-Path $root src), (Join-Path $root tools), (Join-Path $root content)) +
    @(Get-ChildItem -Force (Join-Path $root '*') -Include 'Directory.*', '*.props', '.editorconfig')
  [bool]($sources | Where-Object LastWriteTimeUtc -gt $time | Select-Object -First 1)
}

# Build PROJECT: builds it, with the content, unless nothing that the build reads has changed since it was last built,
# and sets $rid to the runtime identifier that it was built for, which its stamp keeps. A program that runs the game is
# published, compiled ahead of time (see Program.props), into artifacts/publish.
function Build([string] $project) {
  $name = Split-Path $project -Leaf
  $stamp = Join-Path $root "artifacts/built-$name"
  if ((Test-Path $stamp) -and (Get-Item $stamp).Length -gt 0 -and
    -not (Test-ChangedSince (Get-Item $stamp).LastWriteTimeUtc)) {
    $script:rid = (Get-Content $stamp).Trim()
    return
  }

  [Console]::Error.WriteLine("Building $name...")
  New-Item -ItemType Directory -Force (Join-Path $root artifacts) | Out-Null
  # Written before the build, so that a source edited while it runs is newer than the stamp.
  $script:rid = Get-RuntimeIdentifier $project
  Set-Content "$stamp.new" $rid
  $verb = 'build'
  if (Select-String -Quiet Program.props (Join-Path $root "$project/*.csproj")) {
    $verb = 'publish'
  }
  $log = dotnet $verb (Join-Path $root $project) --verbosity quiet 2>&1
  if ($LASTEXITCODE -ne 0) { Fail ($log -join "`n") }
  Move-Item -Force "$stamp.new" $stamp
}

# Run PROGRAM ARGUMENTS: runs that program, as published if it was, else as built for $rid, and ends with its exit code.
function Run([string] $program, [string[]] $arguments) {
  $folder = Join-Path $root "artifacts/publish/$program/release_$rid"
  if (-not (Test-Path (Join-Path $folder "$program.dll"))) {
    $folder = Join-Path $root "artifacts/bin/$program/release_$rid"
  }
  & dotnet (Join-Path $folder "$program.dll") @arguments
  exit $LASTEXITCODE
}
