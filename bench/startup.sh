#!/usr/bin/env bash
# Start-up time of the desktop host against a bare raylib window: process start until the first
# frame of the start scene is drawn and the program has closed again, in alternating runs so machine noise
# hits both.
#   bench/startup.sh [RUNS] [START...]   (default 15 runs of the game's first scene, the splash; needs a
#                                         display or xvfb-run)
#   bench/startup.sh 15 --hunt stag 4    times a hunt start instead
#   GAME=DIR/ridgeline bench/startup.sh  times another program in place of the build, such as an unpacked download
#   FRESH=1 bench/startup.sh             gives every run an empty data folder: a first start, no compile profile
set -u
cd "$(dirname "${BASH_SOURCE[0]}")/.."
runs="${1:-15}"
shift || true
what=("$@")

if [ -z "${DISPLAY:-}" ]; then
    if command -v xvfb-run >/dev/null 2>&1; then
        exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$runs" "${what[@]}"
    fi
    echo "startup: no display and no xvfb-run (apt-get install xvfb xauth)" >&2
    exit 1
fi

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
echo "building (Release)..."
for p in src/Ridgeline.Desktop bench/BareWindow; do
    if ! out="$(dotnet build -c Release "$p" --nologo -v q -clp:NoSummary 2>&1)"; then
        echo "$out" >&2
        echo "startup: build of $p failed" >&2
        exit 1
    fi
done

work="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-startup.XXXXXX")"
trap 'rm -rf "$work"' EXIT
if [ -n "${GAME:-}" ]; then
    game=("$GAME")
else
    game=(dotnet exec src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop.dll)
fi
desktop=("${game[@]}" --hidden "${what[@]}" --frames 1 --data-dir "$work/data")
bare=(dotnet exec bench/BareWindow/bin/Release/net10.0/BareWindow.dll --hidden)

# Prints the wall time of one run in milliseconds; fails when the program does.
time_ms() {
    local t0 t1
    [ -n "${FRESH:-}" ] && rm -rf "$work/data"
    t0=$(date +%s%N)
    "$@" >"$work/last.log" 2>&1 || { echo "startup: '$*' failed:" >&2; cat "$work/last.log" >&2; return 1; }
    t1=$(date +%s%N)
    echo $(( (t1 - t0) / 1000 ))  # microseconds; formatted below
}

median() { sort -n | awk '{ v[NR] = $1 } END { if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

# One untimed run each warms the disk cache and the GL driver's shader cache.
time_ms "${desktop[@]}" >/dev/null || exit 1
time_ms "${bare[@]}" >/dev/null || exit 1

: >"$work/desktop.us"
: >"$work/bare.us"
for ((i = 0; i < runs; i++)); do
    if ((i % 2)); then
        time_ms "${bare[@]}" >>"$work/bare.us" || exit 1
        time_ms "${desktop[@]}" >>"$work/desktop.us" || exit 1
    else
        time_ms "${desktop[@]}" >>"$work/desktop.us" || exit 1
        time_ms "${bare[@]}" >>"$work/bare.us" || exit 1
    fi
done

d=$(median <"$work/desktop.us")
b=$(median <"$work/bare.us")
awk -v d="$d" -v b="$b" -v n="$runs" 'BEGIN {
    printf "runs each       %d (alternating)\n", n
    printf "bare window     median %.0f ms\n", b / 1000
    printf "desktop host    median %.0f ms\n", d / 1000
    printf "ratio           %.2fx (target within 1.60x)\n", d / b
}'
