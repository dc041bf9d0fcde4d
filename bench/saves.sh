#!/usr/bin/env bash
# The frames that save, from the frame log: a timed career mission played in the real window, the scope raised
# (Z) and a shot fired (Space) as a player does, then left to run out, so the first scope, the first shot and the
# hunt's end each save. Each run is paired with a bare window (bench/BareWindow --bench) right before it.
#   bench/saves.sh [RUNS]          (default 3)
# Prints, per run, each saving frame's work_ms beside the hunt's median work_ms and the bare window's median.
# DESKTOP=path/to/Ridgeline.Desktop.dll measures another build (say a copy kept from before a change).
set -u
cd "$(dirname "${BASH_SOURCE[0]}")/.."
runs="${1:-3}"

. bench/window-run.sh saves "$runs"

work="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-saves.XXXXXX")"
trap '[ -n "${SAVES_KEEP:-}" ] && cp "$work"/frames.tsv "$SAVES_KEEP"; rm -rf "$work"' EXIT
desktop=(dotnet exec "${DESKTOP:-src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop.dll}")
reference=(dotnet exec bench/BareWindow/bin/Release/net10.0/BareWindow.dll --hidden --bench --size 1024x768)

key() { xdotool keydown --window "$1" "$2"; sleep 0.08; xdotool keyup --window "$1" "$2"; }

printf '%-4s %-10s %-40s %12s %10s\n' run ref_ms "saving frames: frame work_ms" "hunt median" "max"
for ((r = 1; r <= runs; r++)); do
    ref="$("${reference[@]}" | sed -n 's/^median \([0-9.]*\) ms.*/\1/p' | tail -n 1)"
    rm -rf "$work/data"; mkdir -p "$work/data"
    # Ads off, as the settings switch sets them: a house ad would stand between the hunt and its end.
    printf '{"version": 1, "values": {"show_ads": 1}}\n' >"$work/data/progress.json"
    # Career mission 1 runs out after 60 s; 4800 frames at 60 a second see its end and the results.
    "${desktop[@]}" --career 1 --live --size 1024x768 --frames 4800 --frame-log "$work/frames.tsv" \
        --data-dir "$work/data" >"$work/game.log" 2>&1 &
    game=$!
    win=""
    for _ in $(seq 100); do win="$(xdotool search --name Ridgeline 2>/dev/null | head -1)"; [ -n "$win" ] && break; sleep 0.1; done
    [ -n "$win" ] || { echo "saves: no game window" >&2; kill "$game"; exit 1; }
    xdotool windowfocus "$win" 2>/dev/null || true
    sleep 6; key "$win" z
    sleep 3; key "$win" space
    wait "$game"
    awk -F'\t' -v run="$r" -v ref="$ref" '
        NR == 1 { next }
        $4 != "" && ("," $5 ",") !~ /,load,/ { w[++n] = $3 + 0; if ($3 + 0 > max) max = $3 + 0 }
        ("," $5 ",") ~ /,save,/ && ("," $5 ",") !~ /,load,/ { saves = saves sprintf(" %d:%.2f", $1, $3) }
        END {
            for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (w[j] < w[i]) { t = w[i]; w[i] = w[j]; w[j] = t }
            printf "%-4s %-10s %-40s %12.2f %10.2f\n", run, ref, saves, n % 2 ? w[(n + 1) / 2] : (w[n / 2] + w[n / 2 + 1]) / 2, max
        }' "$work/frames.tsv"
done
