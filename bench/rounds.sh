#!/usr/bin/env bash
# Frame times of every hunting scene, round-robin, with a fixed reference scene (bench/BareWindow --bench)
# run right before each one, so figures from a busy machine can still be compared: the ratio of a scene's
# median to its neighbouring reference's median moves far less with the load than either does alone.
#   bench/rounds.sh [ROUNDS] [VARIANT...]   (default 3 rounds; variants: plain scoped big, default all three)
#   plain = 1024x768 hunt live, scoped = 1024x768 through the scope, big = 1920x1080 hunt live,
#   big80 = big with the 3D view at 80 % (the render-scale setting), 4k = 3840x2160 hunt live, 4kscoped = 3840x2160
#   through the scope (the 4K variants run on a screen big enough for them)
# DESKTOP=path/to/Ridgeline.Desktop.dll measures another build (say a copy kept from before a change).
set -u
cd "$(dirname "${BASH_SOURCE[0]}")/.."
rounds="${1:-3}"
shift || true
variants=("$@")
[ ${#variants[@]} -gt 0 ] || variants=(plain scoped big)

if [ -z "${DISPLAY:-}" ]; then
    if command -v xvfb-run >/dev/null 2>&1; then
        screen=2000x1200
        case " ${variants[*]} " in *" 4k"*) screen=3900x2200 ;; esac
        exec xvfb-run -a -s "-screen 0 ${screen}x24" "$0" "$rounds" "${variants[@]}"
    fi
    echo "rounds: no display and no xvfb-run (apt-get install xvfb xauth)" >&2
    exit 1
fi

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
for p in src/Ridgeline.Desktop bench/BareWindow; do
    if ! out="$(dotnet build -c Release "$p" --nologo -v q -clp:NoSummary 2>&1)"; then
        echo "$out" >&2
        echo "rounds: build of $p failed" >&2
        exit 1
    fi
done

# The level of each hunting scene that stages the most animals (Level1 to Level6, then the career's Level8 and
# Level9), the night lake's stags besides its ducks, and the night hollow's mixed creature hunt.
hunts=("--hunt wolf 8" "--hunt eagle 8" "--hunt duck 8" "--hunt stag 8" "--hunt boar 8" "--hunt stag 7" "--hunt wolf 7"
    "--career 19" "--career 24" "--creatures 6")
work="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-rounds.XXXXXX")"
trap 'rm -rf "$work"' EXIT
desktop=(dotnet exec "${DESKTOP:-src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop.dll}" --hidden --bench)
reference=(dotnet exec bench/BareWindow/bin/Release/net10.0/BareWindow.dll --hidden --bench)

variant_args() {
    case "$1" in
        plain) echo "--size 1024x768 --live" ;;
        scoped) echo "--size 1024x768 --scoped" ;;
        big) echo "--size 1920x1080 --live" ;;
        big80) echo "--size 1920x1080 --live --render-scale 80" ;;
        4k) echo "--size 3840x2160 --live" ;;
        4kscoped) echo "--size 3840x2160 --scoped" ;;
        *) echo "rounds: unknown variant $1" >&2; exit 2 ;;
    esac
}
ref_size() { case "$1" in big*) echo "--size 1920x1080" ;; 4k*) echo "--size 3840x2160" ;; *) echo "--size 1024x768" ;; esac; }

# "median A ms, p95 B ms, ..." -> "A B"
figures() { sed -n 's/^median \([0-9.]*\) ms, p95 \([0-9.]*\) ms.*/\1 \2/p' | tail -n 1; }

: >"$work/results"
for ((r = 1; r <= rounds; r++)); do
    for v in "${variants[@]}"; do
        for h in "${hunts[@]}"; do
            # shellcheck disable=SC2046
            ref="$("${reference[@]}" $(ref_size "$v") | figures)"
            # shellcheck disable=SC2046,SC2086
            got="$("${desktop[@]}" $h $(variant_args "$v") --data-dir "$work/data" | figures)"
            if [ -z "$ref" ] || [ -z "$got" ]; then echo "rounds: a run gave no figures ($h, $v)" >&2; exit 1; fi
            name="${h#--hunt }"; name="${name#--}"
            echo "$v ${name// /-} $got $ref" >>"$work/results"
            echo "round $r  $v  $h: $got (reference $ref)" >&2
        done
    done
done

# Per scene and variant: the median over the rounds of the median, of the p95 and of median / reference median.
awk '
    function med(list,   n, a, i, j, t) {
        n = split(list, a, " ")
        for (i = 1; i <= n; i++) for (j = i + 1; j <= n; j++) if (a[j] < a[i]) { t = a[i]; a[i] = a[j]; a[j] = t }
        return n % 2 ? a[(n + 1) / 2] : (a[n / 2] + a[n / 2 + 1]) / 2
    }
    {
        k = $1 " " $2
        if (!(k in seen)) { seen[k] = 1; order[++n] = k }
        m[k] = m[k] " " $3; p[k] = p[k] " " $4; rm[k] = rm[k] " " $5; ratio[k] = ratio[k] " " ($3 / $5)
    }
    END {
        printf "%-8s %-10s %10s %10s %10s %8s\n", "variant", "hunt", "median ms", "p95 ms", "ref ms", "ratio"
        for (i = 1; i <= n; i++) {
            k = order[i]; split(k, f, " ")
            printf "%-8s %-10s %10.2f %10.2f %10.2f %8.2f\n", f[1], f[2], med(m[k]), med(p[k]), med(rm[k]), med(ratio[k])
        }
    }' "$work/results"
