# What the PowerShell commands share, as scripts/common.sh does for the others. Dot-sourced by play.ps1 and test.ps1.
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

# Build PROJECT: builds it, with the content, unless no source has changed since it was last built. A program that runs
# the game is published, compiled ahead of time (see Program.props), into artifacts/publish.
function Build([string] $project) {
  $name = Split-Path $project -Leaf
  $stamp = Join-Path $root "artifacts/built-$name"
  if ((Test-Path $stamp) -and -not (Test-ChangedSince (Get-Item $stamp).LastWriteTimeUtc)) {
    return
  }

  [Console]::Error.WriteLine("Building $name...")
  New-Item -ItemType Directory -Force (Join-Path $root artifacts) | Out-Null
  New-Item -ItemType File -Force "$stamp.new" | Out-Null
  $verb = 'build'
  if (Select-String -Quiet Program.props (Join-Path $root "$project/*.csproj")) {
    $verb = 'publish'
  }
  $log = dotnet $verb (Join-Path $root $project) --verbosity quiet 2>&1
  if ($LASTEXITCODE -ne 0) { Fail ($log -join "`n") }
  Move-Item -Force "$stamp.new" $stamp
}

function Test-ChangedSince([datetime] $time) {
  $sources = @(Get-ChildItem -Recurse -Force (Join-Path $root src), (Join-Path $root tools), (Join-Path $root content)) +
    @(Get-ChildItem (Join-Path $root 'Directory.*'))
  [bool]($sources | Where-Object LastWriteTimeUtc -gt $time | Select-Object -First 1)
}

# Run PROGRAM ARGUMENTS: runs that program, as published if it was, else as built, and ends with its exit code. Each
# platform builds into folders of its own, named by its runtime identifier: artifacts/publish/<project>/release_win-x64.
function Run([string] $program, [string[]] $arguments) {
  $rid = [System.Runtime.InteropServices.RuntimeInformation]::RuntimeIdentifier
  $folder = Join-Path $root "artifacts/publish/$program/release_$rid"
  if (-not (Test-Path (Join-Path $folder "$program.dll"))) {
    $folder = Join-Path $root "artifacts/bin/$program/release_$rid"
  }
  & dotnet (Join-Path $folder "$program.dll") @arguments
  exit $LASTEXITCODE
}
