#!/usr/bin/env bash
# Builds once, runs the headless tests, builds the downloads (./package.sh), then the real-window tests
# when a display (or Xvfb) is there, the downloads' among them. Ends with one line "N passed, N failed" over everything that ran.
set -u
cd "$(dirname "${BASH_SOURCE[0]}")"

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

results="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-test.XXXXXX")"
trap 'rm -rf "$results"' EXIT

passed=0
failed=0
skipped=0
broken=0   # steps that could not run or ended without a result

# Adds the counters of a trx file to the totals; returns 1 when there is no usable file.
count_trx() {
    local name="$1" trx="$2" line p f n
    [ -f "$trx" ] || return 1
    line="$(grep -o '<Counters [^>]*>' "$trx" | head -n 1)"
    [ -n "$line" ] || return 1
    p="$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$line")"
    f="$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$line")"
    n="$(sed -n 's/.* notExecuted="\([0-9]*\)".*/\1/p' <<<"$line")"
    passed=$((passed + ${p:-0}))
    failed=$((failed + ${f:-0}))
    skipped=$((skipped + ${n:-0}))
    echo "  $name tests counted ${p:-0} passed, ${f:-0} failed, ${n:-0} skipped"
}

# run_tests NAME PROJECT [PREFIX...]: runs one test project against the build above.
run_tests() {
    local name="$1" project="$2"; shift 2
    local trx="$results/$name.trx" rc
    echo "== $name tests"
    "$@" dotnet test "$project" -c Release --no-build --nologo \
        --logger "trx;LogFileName=$name.trx" --logger "console;verbosity=minimal" \
        --results-directory "$results"
    rc=$?
    if ! count_trx "$name" "$trx"; then
        echo "  $name: the test run produced no results (exit code $rc)"
        broken=$((broken + 1))
    elif [ $rc -ne 0 ] && [ "$(grep -o 'failed="[0-9]*"' "$trx" | head -n 1)" = 'failed="0"' ]; then
        # Non-zero exit with nothing failed: the host crashed or a run was aborted.
        echo "  $name: the test run ended with exit code $rc"
        broken=$((broken + 1))
    fi
}

summary() {
    # The last line is always exactly "N passed, N failed"; skips are told just before it.
    [ "$skipped" -gt 0 ] && echo "$skipped skipped"
    echo "$passed passed, $failed failed"
    [ "$failed" -eq 0 ] && [ "$broken" -eq 0 ]
    exit $?
}

echo "== build"
if ! dotnet build Ridgeline.slnx -c Release --nologo -v q -clp:NoSummary; then
    echo "build failed: no tests were run"
    broken=$((broken + 1))
    summary
fi

run_tests unit tests/Ridgeline.Tests

# The downloads, built once here; the window tests unpack the Linux one and play it, and read the others.
echo "== packages"
if ./package.sh; then
    export RIDGELINE_DIST="$PWD/dist"
else
    echo "packaging failed: the download tests are not run"
    broken=$((broken + 1))
fi

if [ -n "${DISPLAY:-}" ]; then
    run_tests desktop tests/Ridgeline.Desktop.Tests
elif command -v xvfb-run >/dev/null 2>&1; then
    run_tests desktop tests/Ridgeline.Desktop.Tests xvfb-run -a -s "-screen 0 1280x1024x24"
else
    echo "window check skipped: no display and no xvfb-run (install xvfb, or run .ci/run)"
fi

summary
