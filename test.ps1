#Requires -Version 7.0
# Everything that CI runs: the build, the formatting check and all tests. Ends with "N passed, N failed".
# With -NoTests, it runs no tests and counts the results that the last run left, as ./test has it do on Linux.
param([switch] $NoTests)
. "$PSScriptRoot/scripts/common.ps1"
Set-Location $root

dotnet build --verbosity quiet
if ($LASTEXITCODE -ne 0) { exit 1 }

$status = 0
# Each folder ends in a slash, as in ./test: without one it matches no file.
dotnet format whitespace --folder --verify-no-changes --include src/ tools/ tests/
if ($LASTEXITCODE -ne 0) { $status = 1 }

if (-not $NoTests) {
  Remove-Item -Recurse -Force artifacts/test-results -ErrorAction SilentlyContinue
  dotnet test --no-build --logger trx --results-directory artifacts/test-results
  if ($LASTEXITCODE -ne 0) { $status = 1 }
}

# The sum of one counter over the results' files.
function Count([string] $counter) {
  $sum = 0
  foreach ($file in Get-ChildItem artifacts/test-results/*.trx -ErrorAction SilentlyContinue) {
    $sum += [int]([xml](Get-Content -Raw -LiteralPath $file)).TestRun.ResultSummary.Counters.$counter
  }
  $sum
}
"$(Count passed) passed, $(Count failed) failed"
exit $status
