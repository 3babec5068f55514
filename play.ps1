#Requires -Version 7.0
# Builds the game if need be, and starts it: .\play.ps1 [--data-dir D] [--scene NAME]
. "$PSScriptRoot/scripts/common.ps1"

Build src/Footlights.Desktop
Run Footlights.Desktop $args
