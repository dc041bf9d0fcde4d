#!/bin/sh
# Installs Ridgeline for you alone, under ~/.local (no root needed):
#   the game          ~/.local/lib/ridgeline/
#   the command       ~/.local/bin/ridgeline
#   the launcher      $XDG_DATA_HOME/applications/ridgeline.desktop
#   the icons         $XDG_DATA_HOME/icons/hicolor/NxN/apps/ridgeline.png
# ($XDG_DATA_HOME is ~/.local/share unless you set it.) Your saved progress, in $XDG_DATA_HOME/ridgeline,
# is left as it is; installing again replaces only the game.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
[ -n "${HOME:-}" ] || { echo "install.sh: HOME is not set" >&2; exit 1; }

data=${XDG_DATA_HOME:-}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac   # a relative XDG_DATA_HOME is ignored
bin=$HOME/.local/bin
game=$HOME/.local/lib/ridgeline

[ -x "$here/ridgeline" ] || { echo "install.sh: run it from the unpacked Ridgeline folder" >&2; exit 1; }

mkdir -p "$bin" "$data/applications" "$(dirname "$game")"
# A fresh copy beside the old one, swapped in at the end, so a failed copy leaves the old game working.
rm -rf "$game.new"
mkdir "$game.new"
cp -R "$here/ridgeline" "$here/libraylib.so" "$here/assets" "$here/THIRD-PARTY-NOTICES" "$here/licenses" \
      "$here/uninstall.sh" "$game.new/"
rm -rf "$game"
mv "$game.new" "$game"
ln -sf "$game/ridgeline" "$bin/ridgeline"

# The launcher names the program by its full path: ~/.local/bin is not on every desktop session's PATH.
sed "s|^Exec=.*|Exec=\"$game/ridgeline\"|" "$here/ridgeline.desktop" > "$data/applications/ridgeline.desktop"
for icon in "$here"/icons/hicolor/*/apps/ridgeline.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$data/icons/hicolor/$size/apps"
    cp "$icon" "$data/icons/hicolor/$size/apps/ridgeline.png"
done

echo "Ridgeline is installed: start it from your desktop's Games menu, or run $bin/ridgeline"
case ":${PATH:-}:" in *":$bin:"*) ;; *) echo "($bin is not on your PATH, so type the full path, or add it to PATH)" ;; esac
echo "To remove it: $game/uninstall.sh (your saved progress stays)"
