#!/usr/bin/env bash
# Builds everything and runs every test. On Debian it first installs what the window tests need:
# a virtual screen, input and screen capture tools, and software OpenGL.
set -euo pipefail
cd "$(dirname "$0")"

need=()
command -v Xvfb >/dev/null 2>&1 || need+=(xvfb)
command -v xdotool >/dev/null 2>&1 || need+=(xdotool)
command -v openbox >/dev/null 2>&1 || need+=(openbox)
command -v import >/dev/null 2>&1 && command -v identify >/dev/null 2>&1 || need+=(imagemagick)
command -v flock >/dev/null 2>&1 || need+=(util-linux)
compgen -G "/usr/lib/*-linux-gnu/dri/swrast_dri.so" >/dev/null || need+=(libgl1-mesa-dri)
if [ ${#need[@]} -gt 0 ]; then
  if command -v apt-get >/dev/null 2>&1; then
    sudo_cmd=""
    [ "$(id -u)" -eq 0 ] || sudo_cmd="sudo"
    echo "Installing ${need[*]}"
    $sudo_cmd apt-get update -qq </dev/null || true
    DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq "${need[@]}" libgl1 libasound2 </dev/null >/dev/null
  else
    echo "Missing ${need[*]}; the window tests will fail without them." >&2
  fi
fi

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 LIBGL_ALWAYS_SOFTWARE=1
dotnet build Tindermoss.slnx -c Release

log=$(mktemp)
trap 'rm -f "$log"' EXIT
status=0
dotnet test tests/Tindermoss.Tests -c Release --no-build --blame-hang-timeout 10m \
  --logger "console;verbosity=normal" </dev/null 2>&1 | tee "$log" || status=$?

# One plain closing line, whichever summary form the test runner printed.
count() { grep -E "^ *$1: +[0-9]+" "$log" | tail -1 | grep -oE '[0-9]+' || echo 0; }
if grep -qE '^Total tests: +[0-9]+' "$log"; then
  echo "tests: $(count Passed) passed, $(count Failed) failed, $(count Skipped) skipped"
fi

# The whole campaign by the bot, from the ship to the rebirth; it fails on a trap, a missed feature or a bad pace.
play_log=$(mktemp)
trap 'rm -f "$log" "$play_log"' EXIT
play_status=0
dotnet run -c Release --no-build --project tools/Tindermoss.Playtest -- play --seed 1 </dev/null >"$play_log" 2>&1 || play_status=$?
grep -E '^(ends|gold|play failed|[0-9]+ deaths)' "$play_log" || tail -20 "$play_log"
echo "campaign: $([ "$play_status" -eq 0 ] && echo passed || echo failed)"
[ "$play_status" -eq 0 ] || status=$play_status
exit "$status"
