#!/usr/bin/env bash
# Fuzzes the game's readers with afl-fuzz through SharpFuzz. Run by hand; see README.md beside this file.
#   tests/fuzz/run.sh [TARGET...]     TARGET: progress, journal, command-line (default: all three, side by side)
# MINUTES (default 10) sets how long each target runs. Findings go to tests/fuzz/findings/TARGET/.
set -euo pipefail
here="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)"
cd "$here"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
minutes="${MINUTES:-10}"
targets=("$@")
[ ${#targets[@]} -gt 0 ] || targets=(progress journal command-line)
for t in "${targets[@]}"; do
    case "$t" in progress|journal|command-line) ;; *) echo "unknown target \"$t\" (progress, journal, command-line)" >&2; exit 2 ;; esac
done

# afl++ comes from Debian.
if ! command -v afl-fuzz >/dev/null 2>&1; then
    echo "== installing afl++"
    as_root=()
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -q
    DEBIAN_FRONTEND=noninteractive "${as_root[@]}" apt-get install -y -q afl++
fi

# The instrumenting tool, pinned in this folder's tool manifest.
echo "== restoring sharpfuzz"
dotnet tool restore

# A build of its own (its own configuration and folder), so the game's normal build and tests are left as they were.
# out/plain replays inputs by hand; out/afl is the same build instrumented in place, which only runs under afl-fuzz.
echo "== building the harness"
rm -rf out
dotnet build Ridgeline.Fuzz.csproj -c Fuzz -p:Optimize=true -o out/plain --nologo -v q -clp:NoSummary
cp -r out/plain out/afl
dotnet out/plain/Ridgeline.Fuzz.dll words > out/command-line.dict

echo "== instrumenting"
dotnet tool run sharpfuzz out/afl/Ridgeline.dll
dotnet tool run sharpfuzz out/afl/Ridgeline.Desktop.dll Ridgeline.Desktop.HostOptions

# The target is "dotnet", not an afl-built binary; a machine that sends crashes elsewhere (core_pattern) is fine
# here, since crashes are .NET exceptions the harness reports itself.
export AFL_SKIP_BIN_CHECK=1 AFL_SKIP_CPUFREQ=1 AFL_I_DONT_CARE_ABOUT_MISSING_CRASHES=1 AFL_NO_AFFINITY=1
mkdir -p findings
pids=()
for t in "${targets[@]}"; do
    dict=dictionaries/json.dict
    [ "$t" = command-line ] && dict=out/command-line.dict
    # A finished run's folder is resumed rather than started over.
    input=seeds/$t
    [ -d findings/$t/default/queue ] && input=-
    echo "== fuzzing $t for $minutes minutes: findings/$t, log findings/$t.log"
    AFL_NO_UI=1 afl-fuzz -i "$input" -o findings/$t -x "$dict" -t 5000 -m none -V $((minutes * 60)) \
        -- dotnet out/afl/Ridgeline.Fuzz.dll "$t" > findings/$t.log 2>&1 &
    pids+=($!)
done

status=0
for i in "${!pids[@]}"; do
    wait "${pids[$i]}" || { echo "afl-fuzz for ${targets[$i]} stopped with an error: see findings/${targets[$i]}.log"; status=1; }
done

for t in "${targets[@]}"; do
    stats=findings/$t/default/fuzzer_stats
    [ -f "$stats" ] || continue
    field() { sed -n "s/^$1 *: *//p" "$stats"; }
    echo "$t: $(field execs_done) executions, $(field corpus_count) inputs in the corpus, $(field edges_found) edges," \
        "$(field saved_crashes) crashes, $(field saved_hangs) hangs"
done
exit $status
