# Shared by the scripts that play the real window: run under a virtual display when there is none, check the tools,
# build the game and the bare window. Source it with the script's name and arguments:
#   . bench/window-run.sh NAME "$@"
name="$1"
shift
if [ -z "${DISPLAY:-}" ]; then
    if command -v xvfb-run >/dev/null 2>&1; then
        exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
    fi
    echo "$name: no display and no xvfb-run (apt-get install xvfb xauth)" >&2
    exit 1
fi
command -v xdotool >/dev/null 2>&1 || { echo "$name: needs xdotool (apt-get install xdotool)" >&2; exit 1; }

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
for p in src/Ridgeline.Desktop bench/BareWindow; do
    if ! out="$(dotnet build -c Release "$p" --nologo -v q -clp:NoSummary 2>&1)"; then
        echo "$out" >&2
        echo "$name: build of $p failed" >&2
        exit 1
    fi
done
