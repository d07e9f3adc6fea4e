#!/usr/bin/env bash
# Drives the real program with real mouse and key events. Run it from the repository's root, on a virtual display.
set -euo pipefail
app=(dotnet artifacts/app/qilume.dll)
log=$(mktemp)
trap 'kill $(jobs -p) 2>/dev/null || true; rm -f "$log"' EXIT

fail() {
  echo "Window test failed: $1" >&2
  cat "$log" >&2
  exit 1
}

expect() {
  for _ in $(seq 300); do
    ! grep -qF "$1" "$log" || return 0
    sleep 0.1
  done
  fail "the app never logged '$1'"
}

click() {
  xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 click 1 sleep 0.3
}

# Counts the pixels of the window that have the colour of the red point spheres.
red_pixels() {
  import -window "$window" png:- | convert png:- -alpha off -fuzz 5% -fill black +opaque "#E5383B" \
    -fill white -opaque "#E5383B" -colorspace gray -format "%[fx:round(mean*w*h)]" info:
}

refuses() {
  if "$@" 2>"$log" || [ "$(wc -l <"$log")" != 1 ]; then fail "expected one line and a failure from: $*"; fi
}

refuses env -u DISPLAY -u XDG_RUNTIME_DIR "${app[@]}"
refuses "${app[@]}" --camera no-such-film.mp4

LC_ALL=C.UTF-8 QILUME_LOG=all timeout 120 "${app[@]}" --camera practice 2>"$log" &
expect "Showing Acu_Menu_Accueil"
window=$(xdotool search --name '^Qilume$' | tail -n 1)
xdotool windowfocus --sync "$window"

# Thirty quick language changes, a click and typing at once: none of them is lost.
xdotool mousemove --window "$window" 100 840 click --repeat 30 --delay 10 1 mousemove --window "$window" 270 370 click 1 type --delay 40 zhong
expect "Showing acu_recherche"
click 270 215
expect "Clicked option LU-1"
expect "Showing acu_recherche_pointInformationFromsearch"
click 270 908
expect "Showing frame_scene"

# Close the placement help, let the practice figure's torso be found, then mark the fossa and the navel.
click 270 840
sleep 2.5
[ "$(red_pixels)" = 0 ] || fail "points were drawn before both markers were placed"
click 268 272
click 263 690
sleep 0.5
[ "$(red_pixels)" -gt 20 ] || fail "no points appeared after both markers were placed"

# In augmented reality the back key ends the app.
sleep 2
xdotool key Escape
wait $! || fail "the app ended with status $?"
! grep -q Exception "$log" || fail "the app logged an exception"
echo "The real window works."
