#!/usr/bin/env bash
# Builds the downloads into dist/:
#   ridgeline-VERSION-linux-x64.tar.gz   native (compiled ahead), with install.sh / uninstall.sh for ~/.local
#   ridgeline-VERSION-win-x64.zip        Ridgeline.exe, self-contained and precompiled
#   ridgeline-VERSION-osx-arm64.zip      Ridgeline.app, the same for Apple silicon
#   ridgeline-VERSION-osx-x64.zip        Ridgeline.app for Intel Macs
# Give platform names (linux-x64 win-x64 osx-arm64 osx-x64) to build only those. Needs the .NET SDK, tar and zip;
# everything else (runtimes, the native compiler, raylib for each system) comes from the package registry.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

prop() { sed -n "s:.*<$1>\(.*\)</$1>.*:\1:p" Directory.Build.props | head -n 1; }
version="$(prop Version)"
bundle_id="$(prop RidgelineBundleId)"
[ -n "$version" ] && [ -n "$bundle_id" ] || { echo "package.sh: no Version or RidgelineBundleId in Directory.Build.props" >&2; exit 1; }

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-arm64 osx-x64)
for p in "${platforms[@]}"; do
    case $p in linux-x64|win-x64|osx-arm64|osx-x64) ;; *) echo "package.sh: unknown platform $p" >&2; exit 2 ;; esac
done
for tool in tar zip; do
    command -v $tool >/dev/null 2>&1 || { echo "package.sh: $tool is missing (apt-get install $tool)" >&2; exit 1; }
done

# Builds for packages keep to a folder of their own, so they never mix with the everyday build and tests.
artifacts="$PWD/artifacts/package"
stage="$(mktemp -d "${TMPDIR:-/tmp}/ridgeline-package.XXXXXX")"
trap 'rm -rf "$stage"' EXIT
mkdir -p dist

publish() { # RID OUT [PROPERTY...]
    local rid="$1" out="$2"; shift 2
    echo "== $rid: building"
    dotnet publish src/Ridgeline.Desktop -c Release -r "$rid" --self-contained --nologo -v q -clp:NoSummary \
        --artifacts-path "$artifacts" -o "$out" -p:DebugType=none -p:DebugSymbols=false "$@"
}

# What every package carries beside the program: the fonts, our notices and those of the runtime it ships,
# taken from the runtime pack the build restored.
common_files() { # DIR RID
    local runtime_notices
    cp -R assets "$1/"
    cp THIRD-PARTY-NOTICES "$1/"
    mkdir -p "$1/licenses"
    runtime_notices="$(find "$(dotnet nuget locals global-packages --list | sed 's/^[^:]*: *//')" -maxdepth 3 \
        -ipath "*microsoft.netcore.app.runtime.$2/*/THIRD-PARTY-NOTICES.TXT" | sort -V | tail -n 1)"
    if [ -z "$runtime_notices" ]; then
        echo "package.sh: the .NET runtime's notices for $2 were not found among the restored packages" >&2
        exit 1
    fi
    cp "$runtime_notices" "$1/licenses/dotnet-runtime-THIRD-PARTY-NOTICES.txt"
}

# Windows and macOS cannot be compiled to native code from here: one file holding the trimmed runtime and the game,
# precompiled, so they too start without compiling much. The trimming is safe for the same reason native code is.
precompiled=(-p:PublishReadyToRun=true -p:PublishSingleFile=true -p:PublishTrimmed=true)

# Plain files readable by all, programs and scripts runnable by all, whatever the checkout's modes were.
modes() { # DIR PROGRAM...
    local dir="$1"; shift
    find "$dir" -type d -exec chmod 755 {} + -o -type f -exec chmod 644 {} +
    for p in "$@"; do chmod 755 "$dir/$p"; done
}

echo "== icons"
dotnet run -c Release --project tools/Ridgeline.Icons -- "$stage/icons"

for rid in "${platforms[@]}"; do
    case $rid in
    linux-x64)
        name="ridgeline-$version"
        dir="$stage/linux/$name"
        publish linux-x64 "$stage/linux-build" -p:PublishAot=true -p:StripSymbols=true
        mkdir -p "$dir"
        cp "$stage/linux-build/Ridgeline.Desktop" "$dir/ridgeline"
        cp "$stage/linux-build/libraylib.so" "$dir/"
        common_files "$dir" linux-x64
        cp packaging/linux/ridgeline.desktop packaging/linux/install.sh packaging/linux/uninstall.sh "$dir/"
        for png in "$stage"/icons/ridgeline-*.png; do
            size="${png##*-}"; size="${size%.png}"
            mkdir -p "$dir/icons/hicolor/${size}x${size}/apps"
            cp "$png" "$dir/icons/hicolor/${size}x${size}/apps/ridgeline.png"
        done
        modes "$dir" ridgeline install.sh uninstall.sh
        tar -C "$stage/linux" --owner=0 --group=0 -czf "dist/$name-linux-x64.tar.gz" "$name"
        ;;
    win-x64)
        dir="$stage/win/Ridgeline"
        publish win-x64 "$stage/win-build" "${precompiled[@]}" \
            -p:ApplicationIcon="$stage/icons/ridgeline.ico"
        mkdir -p "$dir"
        cp "$stage/win-build/Ridgeline.Desktop.exe" "$dir/Ridgeline.exe"
        cp "$stage/win-build/raylib.dll" "$dir/"
        common_files "$dir" win-x64
        modes "$dir" Ridgeline.exe
        (cd "$stage/win" && rm -f "$OLDPWD/dist/ridgeline-$version-win-x64.zip" && zip -qr -X "$OLDPWD/dist/ridgeline-$version-win-x64.zip" Ridgeline)
        ;;
    osx-arm64|osx-x64)
        app="$stage/$rid/Ridgeline.app"
        publish "$rid" "$stage/$rid-build" "${precompiled[@]}"
        mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
        cp "$stage/$rid-build/Ridgeline.Desktop" "$app/Contents/MacOS/Ridgeline"
        cp "$stage/$rid-build/libraylib.dylib" "$app/Contents/MacOS/"
        common_files "$app/Contents/MacOS" "$rid"
        cp "$stage/icons/ridgeline.icns" "$app/Contents/Resources/Ridgeline.icns"
        sed -e "s|@VERSION@|$version|g" -e "s|@BUNDLE_ID@|$bundle_id|g" packaging/macos/Info.plist > "$app/Contents/Info.plist"
        printf 'APPL????' > "$app/Contents/PkgInfo"
        modes "$app" Contents/MacOS/Ridgeline
        (cd "$stage/$rid" && rm -f "$OLDPWD/dist/ridgeline-$version-$rid.zip" && zip -qr -X -y "$OLDPWD/dist/ridgeline-$version-$rid.zip" Ridgeline.app)
        ;;
    esac
    echo "   dist/$(cd dist && ls -1t | head -n 1)"
done
