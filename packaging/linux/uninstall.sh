#!/bin/sh
# Removes what install.sh put under ~/.local. Your saved progress and the log ($XDG_DATA_HOME/ridgeline) stay.
set -eu
[ -n "${HOME:-}" ] || { echo "uninstall.sh: HOME is not set" >&2; exit 1; }
data=${XDG_DATA_HOME:-}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac
bin=$HOME/.local/bin
game=$HOME/.local/lib/ridgeline

# The command only when it is ours: a link into the installed game.
if [ -L "$bin/ridgeline" ] && [ "$(readlink "$bin/ridgeline")" = "$game/ridgeline" ]; then rm -f "$bin/ridgeline"; fi
rm -f "$data/applications/ridgeline.desktop"
for icon in "$data"/icons/hicolor/*/apps/ridgeline.png; do
    [ -e "$icon" ] && rm -f "$icon"
done
rm -rf "$game" "$game.new"

echo "Ridgeline is removed. Your saved progress is still in $data/ridgeline"
