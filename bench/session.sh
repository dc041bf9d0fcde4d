#!/usr/bin/env bash
# Memory over a session: the real window plays 20 hunts of the stag's first level through the game's own buttons
# (START, a look through the scope and a shot, the pause panel, then RETRY or HOME and the menu's LEVELS), and the
# game's resident memory is read after each hunt's load. A bare window (bench/BareWindow) is measured beside it.
#   bench/session.sh [HUNTS]       (default 20; at 1024x768, the size the buttons' places below are given for)
#   SIZE=3840x2160 bench/session.sh   plays at another size (the menus stretch to the window, so the places scale);
#                                     under a display at least that big: xvfb-run -a -s "-screen 0 3900x2200x24" ...
# Prints the resident memory (MB) on the menu before the first hunt, after each hunt, and the peak.
# DESKTOP=path/to/Ridgeline.Desktop measures another build. SESSION_LOG=FILE keeps the game's frame log.
set -u
cd "$(dirname "${BASH_SOURCE[0]}")/.."
hunts="${1:-20}"
size="${SIZE:-1024x768}"
case "$size" in
    [1-9]*x[1-9]*) ;;
    *) echo "session: SIZE is WIDTHxHEIGHT, such as 3840x2160, not \"$size\"" >&2; exit 2 ;;
esac
width="${size%x*}" height="${size#*x}"

. bench/window-run.sh session "$hunts"

work="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-session.XXXXXX")"
trap '[ -n "${SESSION_LOG:-}" ] && cp "$work/frames.tsv" "$SESSION_LOG" && cp "$work/data/ridgeline.log" "$SESSION_LOG.log"; kill "$game" 2>/dev/null; rm -rf "$work"' EXIT
game=""

rss() { awk '/^VmRSS/ { printf "%.0f", $2 / 1024 }' "/proc/$1/status"; }
peak() { awk '/^VmHWM/ { printf "%.0f", $2 / 1024 }' "/proc/$1/status"; }
win() { xdotool search --name "$1" 2>/dev/null | head -1; }
# Places are given on the 1024x768 canvas the menus are laid out on.
click() { xdotool mousemove --window "$w" $(($1 * width / 1024)) $(($2 * height / 768)); sleep 0.05; xdotool mousedown 1; sleep 0.08; xdotool mouseup 1; }
key() { xdotool keydown --window "$w" "$1"; sleep 0.08; xdotool keyup --window "$w" "$1"; }

# The bare window, at the same size, after the same few seconds.
dotnet exec bench/BareWindow/bin/Release/net10.0/BareWindow.dll --size "$size" --bench >/dev/null &
bare=$!
sleep 4
bare_rss="$(rss "$bare")"; bare_peak="$(peak "$bare")"
wait "$bare"

mkdir -p "$work/data"
# Ads off, as the settings switch sets them: a house ad on a pause would stand over the buttons.
printf '{"version": 1, "values": {"show_ads": 1}}\n' >"$work/data/progress.json"
"${DESKTOP:-src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop}" --size "$size" --data-dir "$work/data" \
    --frame-log "$work/frames.tsv" >"$work/game.log" 2>&1 &
game=$!
w=""
for _ in $(seq 100); do w="$(win Ridgeline)"; [ -n "$w" ] && break; sleep 0.1; done
[ -n "$w" ] || { echo "session: no game window" >&2; exit 1; }
xdotool windowfocus "$w" 2>/dev/null || true
# The splash runs about five seconds before the menu takes clicks.
sleep 8
echo "bare window: $bare_rss MB (peak $bare_peak MB)"
echo "menu before the first hunt: $(rss "$game") MB"

# The menu's LEVELS button opens the last animal's levels (the stag's at first); level 1 is open from the start.
click 850 480; sleep 2; click 106 360; sleep 4
for ((h = 1; h <= hunts; h++)); do
    click 220 608; sleep 2          # START on the briefing
    key z; sleep 1; key space; sleep 2
    key Escape; sleep 1             # the pause panel
    echo "hunt $h: $(rss "$game") MB"
    [ "$h" -eq "$hunts" ] && break
    if ((h % 2)); then
        click 512 513; sleep 4      # RETRY
    else
        click 884 513; sleep 3      # HOME
        click 850 480; sleep 2; click 106 360; sleep 4
    fi
done
echo "peak: $(peak "$game") MB"
