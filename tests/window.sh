#!/usr/bin/env bash
# Drives the real program with real mouse and key events: once on a bare display at the size it opens with, and once
# under a window manager, as a user's desktop has one, in a landscape window. Every target is found from what the window
# shows or from its size. Run it from the repository's root, on a virtual display.
set -euo pipefail
app=(dotnet artifacts/app/qilume.dll)
work=$(mktemp -d)
log=$work/log
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$work"' EXIT
walk="the checks of the command line"
step="starting"

NAVY="#12304A"
CARD="#FFFFFF"
POINT_RED="#E5383B"
MARKER_LINE="#1B7FC0"

fail() {
  echo "Window test failed in $walk, at the step '$step': $1" >&2
  cat "$log" >&2
  exit 1
}

refuses() {
  if "$@" 2>"$log" || [ "$(wc -l <"$log")" != 1 ]; then fail "expected one line and a failure from: $*"; fi
}

expect() {
  for _ in $(seq 300); do
    ! grep -qF "$1" "$log" || return 0
    sleep 0.1
  done
  fail "the app never logged '$1'"
}

# A press and a release that come together, as a touchpad's tap gives them.
click() {
  xdotool mousemove --window "$window" "$1" "$2" sleep 0.1 click 1 sleep 0.3
}

# Takes the pointer out of the window, so that no hover colours what is looked for next.
park() {
  xdotool mousemove "$(xdotool getdisplaygeometry | cut -d' ' -f1)" 0 sleep 0.1
}

shoot() {
  import -window "$window" "$work/shot.png"
}

# The middles of the areas of one colour that cover more than a two-hundredth of the window, from the top down.
areas() {
  shoot
  convert "$work/shot.png" -alpha off -fill black +opaque "$1" -fill white -opaque "$1" \
    -define connected-components:verbose=true -define connected-components:area-threshold=$((width * height / 200)) \
    -connected-components 4 null: | awk '$5 ~ /255/ { split($2, box, /[x+]/); print int(box[3] + box[1] / 2), int(box[4] + box[2] / 2) }' | sort -n -k2
}

# Waits until the window shows at least so many areas of a colour, and clicks the middle of the first or the last.
click_area() {
  local spots="" least=${3:-1}
  for _ in $(seq 50); do
    spots=$(areas "$1")
    [ "$(grep -c . <<<"$spots")" -lt "$least" ] || break
    sleep 0.1
  done
  [ "$(grep -c . <<<"$spots")" -ge "$least" ] || fail "the window shows fewer than $least areas of the colour $1"
  local spot
  spot=$(if [ "$2" = first ]; then head -n 1; else tail -n 1; fi <<<"$spots")
  click $spot
  park
}

# Where the practice camera shows a point of the front figure, this many units below the suprasternal fossa: it keeps
# the figure's 440 × 420 units around (0, 170) in the middle of the window, as large as the room left by the controls.
on_figure() {
  awk -v w="$width" -v h="$height" -v below="$1" 'BEGIN {
    short = w < h ? w : h; long = w < h ? h : w
    length_ = long - 0.78 * short; if (length_ < 0.4 * short) length_ = 0.4 * short
    if (w > h) { room_x = length_; room_y = 0.8 * short } else { room_x = short; room_y = length_ }
    scale = room_x / 440 < room_y / 420 ? room_x / 440 : room_y / 420
    print int(w / 2), int(h / 2 + (below - 170) * scale) }'
}

# The number and the mean height of the pixels that have the colour of the red point spheres.
red_pixels() {
  shoot
  convert "$work/shot.png" -alpha off -fuzz 5% -fill black +opaque "$POINT_RED" -fill white -opaque "$POINT_RED" \
    -colorspace gray -format "%[fx:round(mean*w*h)]" info:
}

# The top and the bottom of the line drawn between the markers.
marker_line() {
  convert "$work/shot.png" -alpha off -fill black +opaque "$MARKER_LINE" -fill white -opaque "$MARKER_LINE" \
    -define connected-components:verbose=true -connected-components 8 null: |
    awk '$5 ~ /255/ { split($2, box, /[x+]/); if (!top || box[4] < top) top = box[4]; if (box[4] + box[2] > bottom) bottom = box[4] + box[2] }
      END { print top, bottom }'
}

walk_through() {
  walk=$1
  local size=$2
  : >"$log"
  step="opening the window"
  LC_ALL=C.UTF-8 QILUME_LOG=all timeout 120 "${app[@]}" --camera practice 2>"$log" &
  local pid=$!
  expect "Showing Acu_Menu_Accueil"
  window=$(xdotool search --name '^Qilume$' | tail -n 1)
  [ -z "$size" ] || xdotool windowsize --sync "$window" ${size/x/ }
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  width=$WIDTH height=$HEIGHT
  xdotool windowfocus --sync "$window"
  park

  # The keys arrive before the search and its field are there, and must reach the field all the same.
  step="thirty quick clicks on the chosen language, then open the search by name, the first card, and type at once"
  local language search
  language=$(areas "$NAVY" | tail -n 1)
  search=$(areas "$CARD" | head -n 1)
  [ -n "$language" ] && [ -n "$search" ] || fail "the menu shows no chosen language or no card"
  xdotool mousemove --window "$window" $language click --repeat 30 --delay 10 1 \
    mousemove --window "$window" $search click 1 type --delay 40 zhong
  park
  expect "Showing acu_recherche"

  step="choose the one point found"
  click_area "$CARD" last 2
  expect "Clicked option LU-1"
  expect "Showing acu_recherche_pointInformationFromsearch"

  step="open augmented reality, the dark button below the description"
  sleep 0.5
  click_area "$NAVY" last
  expect "Showing frame_scene"

  # The torso is found behind the placement help, so that a click that fell through the help would place a marker.
  step="close the placement help with its dark button, once the practice figure's torso is found"
  sleep 2
  click_area "$NAVY" last
  sleep 0.5
  [ -z "$(areas "$NAVY")" ] || fail "the placement help is still open"
  [ "$(red_pixels)" = 0 ] || fail "points were drawn before both markers were placed"

  step="mark the fossa and then the navel"
  local fossa navel
  fossa=$(on_figure 0)
  navel=$(on_figure 339)
  click $fossa
  sleep 0.5
  click $navel
  park
  sleep 0.5
  [ "$(red_pixels)" -gt 20 ] || fail "no points appeared after both markers were placed"

  # The line runs from the fossa to the navel only if neither the dialog's button nor a quick click placed a marker.
  local top bottom line_top line_bottom
  read -r _ top <<<"$fossa"
  read -r _ bottom <<<"$navel"
  read -r line_top line_bottom <<<"$(marker_line)"
  ((${line_top:-0} - top < 30 && top - ${line_top:-0} < 30 && ${line_bottom:-0} - bottom < 30 && bottom - ${line_bottom:-0} < 30)) ||
    fail "the markers are not where the fossa and the navel were clicked: the line runs from $line_top to $line_bottom"

  step="press Escape, which ends the app in augmented reality"
  xdotool key Escape
  wait "$pid" || fail "the app ended with status $?"
  ! grep -q Exception "$log" || fail "the app logged an exception"
}

refuses env -u DISPLAY -u XDG_RUNTIME_DIR "${app[@]}"
refuses "${app[@]}" --camera no-such-film.mp4
refuses "${app[@]}" --camera 97
refuses "${app[@]}" --camera -1
refuses "${app[@]}" --camera PRACTICE
refuses "${app[@]}" --camera /dev/zero
printf '' >"$work/caf$(printf '\351').mp4"
refuses "${app[@]}" --camera "$work/caf$(printf '\351').mp4"
grep -q "is empty" "$log" || fail "a file whose name is not UTF-8 was not found"
printf '<fontconfig><cachedir>%s</cachedir></fontconfig>\n' "$work/fonts" >"$work/fonts.conf"
refuses env FONTCONFIG_FILE="$work/fonts.conf" "${app[@]}"
grep -q "fonts-inter" "$log" || fail "no font package was named"

walk_through "the walk on a bare display" ""

openbox --sm-disable >/dev/null 2>&1 &
wm=$!
for _ in $(seq 100); do ! xdotool get_desktop >/dev/null 2>&1 || break; sleep 0.1; done
walk_through "the walk under a window manager, in landscape" 960x540
kill "$wm"
echo "The real window works."
