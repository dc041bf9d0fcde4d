#!/usr/bin/env bash
# Drives the real window by hand under Xvfb, one step per call, so a person (or a helper) can look at a
# screenshot, aim and fire between steps.
#   bench/play.sh start [game options...]   open Xvfb and the game (Release build), e.g. start --hunt boar 7;
#                                           ads are off (as the settings switch sets them) unless PLAY_ADS=on;
#                                           PLAY_GUN=N starts with rifle N bought and equipped;
#                                           PLAY_BULLETCAM=off turns the bullet camera off (as the settings row does)
#   bench/play.sh shot NAME                 save the window to NAME.png in $PLAY_SHOTS (default: ./play-shots)
#   bench/play.sh turn DX [DY]              move the captured pointer by DX, DY (relative motion aims)
#   bench/play.sh fire | scope | goggles | pause    Space held ~80 ms, Z, N, Escape
#   bench/play.sh click X Y                 left click at window pixel X, Y (menus and panels)
#   bench/play.sh look NAME [GAP]           from the pause panel: resume, hold steady, screenshot (and NAMEb GAP s later), pause again
#   bench/play.sh shoot DX DY NAME          from the pause panel: resume, hold steady, aim by DX, DY, fire, screenshot, pause
#   bench/play.sh snap DX DY NAME           from the pause panel, scope down: swing, raise the scope, fire, screenshot, pause
#   bench/play.sh circle NAME               from the pause panel: a full turn in eight steps, as one picture
#   bench/play.sh breathe [SECONDS]         from the pause panel: let the held breath recover, then pause again
#   bench/play.sh wait SECONDS
#   bench/play.sh stop                      close the game and Xvfb
set -euo pipefail
here="$(cd "$(dirname "$0")/.." && pwd)"
state="${PLAY_STATE:-${TMPDIR:-/tmp}/ridgeline-play}"
shots="${PLAY_SHOTS:-$PWD/play-shots}"
mkdir -p "$state"
display() { cat "$state/display"; }
win() { DISPLAY=$(display) xdotool search --name Ridgeline | head -1; }
down() { DISPLAY=$(display) xdotool keydown --window "$(win)" "$1"; }
up() { DISPLAY=$(display) xdotool keyup --window "$(win)" "$1"; }
# Relative motion in steps of at most 3 pixels: the X server accelerates bigger steps.
rel() {
  local dx=$1 dy=$2 n args=() i x=0 y=0 nx ny
  n=$(( (${dx#-} > ${dy#-} ? ${dx#-} : ${dy#-}) / 3 + 1 ))
  for ((i = 1; i <= n; i++)); do
    nx=$(( dx * i / n )); ny=$(( dy * i / n ))
    args+=(mousemove_relative -- $((nx - x)) $((ny - y))); x=$nx; y=$ny
  done
  DISPLAY=$(display) xdotool "${args[@]}"
}
key() { DISPLAY=$(display) xdotool keydown --window "$(win)" "$1"; sleep "${2:-0.08}"; DISPLAY=$(display) xdotool keyup --window "$(win)" "$1"; }

case "${1:-}" in
  start)
    shift
    n=${PLAY_DISPLAY:-:77}
    Xvfb "$n" -screen 0 1280x1024x24 >/dev/null 2>&1 & echo $! > "$state/xvfb"
    echo "$n" > "$state/display"
    sleep 1
    data=$(mktemp -d)
    # The settings panel's Ads switch, set beforehand: a house ad on every pause would stand between the looks.
    # PLAY_GUN=N starts with rifle N bought and equipped, as a player further on would have it.
    values='"show_ads": 1'
    [ "${PLAY_ADS:-off}" = off ] || values='"show_ads": 0'
    [ -n "${PLAY_GUN:-}" ] && values="$values, \"Gun\": $PLAY_GUN, \"Gun$PLAY_GUN\": 1"
    [ "${PLAY_BULLETCAM:-on}" = off ] && values="$values, \"ridgeline.settings.bulletCameraOff\": 1"
    printf '{"version": 1, "values": {%s}}\n' "$values" > "$data/progress.json"
    DISPLAY=$n "$here/src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop" --data-dir "$data" "$@" >"$state/game.log" 2>&1 & echo $! > "$state/game"
    for _ in $(seq 50); do [ -n "$(win 2>/dev/null)" ] && break; sleep 0.2; done
    sleep 1
    DISPLAY=$n xdotool windowfocus "$(win)" 2>/dev/null || true
    echo "window $(win), data $data" ;;
  shot) mkdir -p "$shots"; DISPLAY=$(display) import -window "$(win)" "$shots/$2.png"; echo "$shots/$2.png" ;;
  turn) rel "$2" "${3:-0}" ;;
  fire) key space 0.08 ;;
  scope) key z ;;
  goggles) key n ;;
  pause) key Escape ;;
  click) DISPLAY=$(display) xdotool mousemove --window "$(win)" "$2" "$3"; sleep 0.05
         DISPLAY=$(display) xdotool mousedown 1; sleep 0.08; DISPLAY=$(display) xdotool mouseup 1 ;;
  look)
    # Breathe first (holding steady lasts a few seconds of game time and is earned back slowly), then hold.
    key Escape; sleep "${PLAY_BREATHE:-1.5}"; down shift; sleep 0.3; "$0" shot "$2"; [ -n "${3:-}" ] && { sleep "$3"; "$0" shot "$2b"; }
    key Escape; up shift ;;
  shoot)
    # Shift goes down while paused, so the aim is held steady from the first live frame; the pointer is captured a
    # frame or two after the resume, and motion before that is lost.
    down shift; key Escape; sleep 0.25
    rel "$2" "$3"; sleep 0.1; key space; up shift
    sleep "${PLAY_AFTER:-0.7}"; "$0" shot "$4"; key Escape ;;
  circle)
    # A full turn in eight steps from the pause panel (scope down), put together as one picture NAME.png.
    key Escape; sleep 0.3
    for k in 0 1 2 3 4 5 6 7; do "$0" shot "$2-$k" >/dev/null; rel 450 0; sleep 0.3; done
    key Escape
    montage "$shots/$2"-[0-7].png -tile 4x2 -geometry 512x384+2+2 "$shots/$2.png"; rm -f "$shots/$2"-[0-7].png; echo "$shots/$2.png" ;;
  snap)
    # From the pause panel with the scope down: swing by DX, DY, raise the scope and fire at once (a quick shot at a
    # mover, aimed ahead of it), screenshot, pause.
    down shift; key Escape; sleep 0.25; rel "$2" "$3"; key z; sleep 0.12; key space; up shift
    sleep "${PLAY_AFTER:-0.7}"; "$0" shot "$4"; key Escape ;;
  breathe) key Escape; sleep "${2:-2}"; key Escape ;;
  wait) sleep "$2" ;;
  stop)
    for p in game xvfb; do [ -f "$state/$p" ] && kill "$(cat "$state/$p")" 2>/dev/null || true; rm -f "$state/$p"; done ;;
  *) sed -n 2,12p "$0"; exit 2 ;;
esac
