#!/usr/bin/env bash
# Plays one whole hunt in the real window under Xvfb, with the game's --frame-log on, and prints what its frames
# cost, beside bench/BareWindow --bench run right before it at the same size:
#   bench/hunt.sh [--size WxH] [--keep DIR] [HUNT OPTIONS...]      (default: --hunt wolf 8 at 1024x768)
# The run: tap START, put the goggles on and raise the scope, let bench/Aim shoot at what moves (shots, kills, the
# bullet camera), fire a miss over the trees and watch its replay (Q), take the goggles off, stand still while the
# pack comes and bites until the hunt fails, RETRY, START again, hunt a little more and pause. The button spots are
# the default hunt's (the night forest's wolves); another hunt plays the same steps as far as they fit it. The wolves
# are too far and dark for bench/Aim to hit; --hunt duck 8 (the night lake) gives the kills, the bullet camera and
# the rain on the lens, though no bites and so no failure.
# Printed: median, p99 and max of work_ms (the frame's own work) and period_ms (swap to swap), the frames over
# 16.7 ms and over 33 ms of each, the share of periods outside 16.7 +-1 ms and over 18 ms, the same for the frames
# without a scene load, and the bare window's median with the ratio of the game's median work to it.
# --keep DIR keeps the frame log (frames.tsv), the game's and the aim's logs and a screenshot of each step in DIR.
# Needs xvfb-run, xdotool and imagemagick (apt-get install xvfb xauth xdotool imagemagick).
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
size=1024x768 keep=""
while [ $# -gt 0 ]; do
    case "$1" in
        --size) size="$2"; shift 2 ;;
        --keep) keep="$2"; shift 2 ;;
        *) break ;;
    esac
done
[ $# -gt 0 ] || set -- --hunt wolf 8
width=${size%x*} height=${size#*x}

if [ -z "${HUNT_INSIDE:-}" ]; then
    for tool in xvfb-run xdotool import; do
        command -v "$tool" >/dev/null 2>&1 || { echo "hunt: $tool is missing (apt-get install xvfb xauth xdotool imagemagick)" >&2; exit 1; }
    done
    export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
    for p in src/Ridgeline.Desktop bench/BareWindow bench/Aim; do
        if ! out="$(dotnet build -c Release "$p" --nologo -v q -clp:NoSummary 2>&1)"; then
            echo "$out" >&2; echo "hunt: build of $p failed" >&2; exit 1
        fi
    done
    # The screen is a little bigger than the window so nothing of it is cut off.
    HUNT_INSIDE=1 exec xvfb-run -a -s "-screen 0 $((width + 64))x$((height + 64))x24" bash "$0" --size "$size" ${keep:+--keep "$keep"} "$@"
fi

work="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-hunt.XXXXXX")"
out="${keep:-$work}"
mkdir -p "$out" "$work/data"
: >"$out/aim.log"
game=""
finish() { [ -n "$game" ] && kill "$game" 2>/dev/null || true; rm -rf "$work"; }
trap finish EXIT
# The settings' Ads switch set beforehand: the hunt is measured, not the house ads.
printf '{"version": 1, "values": {"show_ads": 1}}\n' >"$work/data/progress.json"

bare="$(dotnet exec bench/BareWindow/bin/Release/net10.0/BareWindow.dll --bench --size "$size" | sed -n 's/^median \([0-9.]*\) ms.*/\1/p' | tail -n 1)"

dotnet exec src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop.dll --data-dir "$work/data" --size "$size" \
    --frame-log "$out/frames.tsv" "$@" >"$out/game.log" 2>&1 &
game=$!
win=""
for _ in $(seq 100); do win="$(xdotool search --name '^Ridgeline$' 2>/dev/null | head -1)" && [ -n "$win" ] && break; sleep 0.2; done
[ -n "$win" ] || { echo "hunt: the game's window never appeared (see $out/game.log)" >&2; exit 1; }
xdotool windowfocus "$win" 2>/dev/null || true
step=0
shot() { step=$((step + 1)); import -window "$win" "$out/$(printf %02d "$step")-$1.png" 2>/dev/null || true; }
key() { xdotool keydown --window "$win" "$1"; sleep "${2:-0.08}"; xdotool keyup --window "$win" "$1"; }
# A button where the GUI puts it on a 1024x768 canvas, scaled to the window by its height, centred across.
click() {
    local x y
    x=$(awk -v x="$1" -v w="$width" -v h="$height" 'BEGIN { s = h / 768; printf "%d", w / 2 + (x - 512) * s }')
    y=$(awk -v y="$2" -v h="$height" 'BEGIN { printf "%d", y * h / 768 }')
    xdotool mousemove --window "$win" "$x" "$y"; sleep 0.05; xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
}
# Relative pointer motion in small steps: the X server accelerates big ones.
turn() { local i; for ((i = 0; i < $1 / 3; i++)); do xdotool mousemove_relative -- 3 "${2:-0}"; done; }
aim() { dotnet exec bench/Aim/bin/Release/net10.0/Aim.dll --window "$win" --size "$size" --shots "$1" --seconds "$2" >>"$out/aim.log" 2>&1 || true; }

sleep 3; shot briefing
click 220 608; sleep 1.5; shot live                                   # START
key n; sleep 0.5; key z; sleep 0.8; aim 5 25; shot after-shots        # goggles, scope: shots, kills, the bullet camera
for _ in 1 2 3 4 5 6 7 8; do xdotool mousemove_relative -- 0 -3; done
sleep 0.3; key space; sleep 0.8; key q; sleep 3; shot miss-replay; key q; sleep 0.5   # a miss and its replay
key z; sleep 0.3; key n; sleep 2; shot goggles-off
turn 300; sleep 20; shot failed                                       # the pack comes and bites until the hunt fails
click 141 712; sleep 3; shot retried                                  # RETRY on the failure panel
click 220 608; sleep 1.5; key n; sleep 0.3; key z; sleep 0.5; aim 3 12; shot again
key Escape; sleep 1; shot paused
kill "$game" 2>/dev/null || true; wait "$game" 2>/dev/null || true; game=""

awk -F'\t' -v bare="$bare" '
    function sorted(v, n,   i, j, t) { for (i = 2; i <= n; i++) { t = v[i]; for (j = i - 1; j >= 1 && v[j] > t; j--) v[j + 1] = v[j]; v[j + 1] = t } }
    function pick(v, n, q) { return n == 0 ? 0 : v[q >= 1 ? n : int(q * (n - 1)) + 1] }
    function row(name, v, n,   over17, over33, i) {
        sorted(v, n); over17 = over33 = 0
        for (i = 1; i <= n; i++) { if (v[i] > 16.7) over17++; if (v[i] > 33) over33++ }
        printf "%-22s %7d %8.2f %8.2f %8.2f %6d %6d\n", name, n, pick(v, n, 0.5), pick(v, n, 0.99), pick(v, n, 1), over17, over33
    }
    function pace(name, v, n,   off, late, i) {
        off = late = 0
        for (i = 1; i <= n; i++) { if (v[i] < 15.667 || v[i] > 17.667) off++; if (v[i] > 18) late++ }
        printf "%-22s outside 16.7+-1 ms %5.1f %%, over 18 ms %5.1f %%\n", name, n ? 100 * off / n : 0, n ? 100 * late / n : 0
    }
    NR == 1 { next }
    {
        w[++nw] = $3; if ($2 > 0) p[++np] = $2
        if ($5 !~ /load/) { hw[++nhw] = $3; if ($2 > 0) hp[++nhp] = $2 }
    }
    END {
        printf "%-22s %7s %8s %8s %8s %6s %6s\n", "", "frames", "median", "p99", "max", ">16.7", ">33"
        row("work_ms", w, nw); row("period_ms", p, np); row("work_ms, no loads", hw, nhw); row("period_ms, no loads", hp, nhp)
        pace("periods", p, np); pace("periods, no loads", hp, nhp)
        if (bare > 0) printf "bare window median %.2f ms; median work / bare = %.2f\n", bare, pick(w, nw, 0.5) / bare
    }' "$out/frames.tsv"
sed -n 's/^\([0-9]* shots\? in .*\)/aim: \1/p' "$out/aim.log"
