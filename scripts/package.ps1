# Makes the game into a folder that a player can carry, with its own runtime, and zips it: see docs/package.md.
# usage: scripts/package.ps1 linux-x64|win-x64|osx-arm64|osx-x64
param(
  [Parameter(Mandatory)]
  [ValidateSet('linux-x64', 'win-x64', 'osx-arm64', 'osx-x64')]
  [string] $Target
)
. "$PSScriptRoot/common.ps1"

$exe = if ($Target -eq 'win-x64') { '.exe' } else { '' }
$game = if ($Target -like 'osx-*') { 'Footlights.app/Contents/MacOS' } else { 'Footlights' }
$out = Join-Path $root "artifacts/package/$Target"
$zip = Join-Path $root "artifacts/package/Footlights-$Target.zip"
Remove-Item -Recurse -Force $out, $zip -ErrorAction SilentlyContinue
[Console]::Error.WriteLine("Packaging the game for $Target…")
# Built apart, self-contained, so that it leaves the build that ./play starts as it was.
$build = Join-Path $root artifacts/package/build
$log = dotnet publish (Join-Path $root src/Footlights.Desktop) --runtime $Target --self-contained `
  "-p:ArtifactsPath=$build" --output (Join-Path $out $game) --verbosity quiet 2>&1
if ($LASTEXITCODE -ne 0) { Fail ($log -join "`n") }

Push-Location (Join-Path $out $game)
try {
  Move-Item "Footlights.Desktop$exe" "Footlights$exe"
  # The game runs its server inside itself; the server's own executable is for developers.
  Remove-Item "Footlights.Server$exe"
  Copy-Item -Recurse (Join-Path $root artifacts/content) content
  if ($Target -like 'osx-*') {
    Copy-Item (Join-Path $root src/Footlights.Desktop/Info.plist) ..
    # The app's icon is the window's, drawn by the content tool that the build made for this machine.
    $rid = Get-RuntimeIdentifier tools/Footlights.Content
    dotnet (Join-Path $build "bin/Footlights.Content/release_$rid/Footlights.Content.dll") icon `
      (Join-Path $root content/art/Title/window_icon.svg) ../Resources/Footlights.icns
    if ($LASTEXITCODE -ne 0) { exit 1 }
  }
}
finally {
  Pop-Location
}

Add-Type -AssemblyName System.IO.Compression.FileSystem
[IO.Compression.ZipFile]::CreateFromDirectory($out, $zip)
$out
