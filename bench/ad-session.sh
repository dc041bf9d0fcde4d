#!/usr/bin/env bash
# A long session in the real window with the house ads on, played by xdotool at 1024x768 under openbox, from a plain
# start, to see where and how often the full-screen cards come up and what they leave behind when closed.
#   bench/ad-session.sh            about 20 minutes: the menu, hunts of seven animals (stag, rabbit, wolf, boar, eagle,
#                                  duck from PLAY, a bear from the career map), each paused and resumed a few times
#                                  with a few shots fired, some run out of time, some left by HOME on the pause panel;
#                                  three visits to the rifle shop, the rifle range (TRY on a rifle not owned), the
#                                  career map and the journal twice
# Environment:
#   PLAY_SHOTS    where screenshots and session.txt go (default: ./play-shots)
#   PLAY_STATE    the folder play.sh keeps the display and process ids in (default: a folder under TMPDIR)
#   PLAY_DISPLAY  the X display to open (default :78)
#   SESSION_SECONDS  stop starting new parts after this long (default 1200)
# Every card that comes up is caught from the game's log ("HandleInterstitialOpened"), photographed (cardN-on-*.png),
# closed after its 2 s countdown by a mouse click on its cross (once by Escape, over a pause panel) and photographed
# again (cardN-after-*.png); cardN.png puts the last picture before it, the card and the screen after side by side.
# The first card over a pause panel is followed by an immediate RESUME, to see that no card comes after it.
# session.txt has the time since start of each step, each card and each log line about cards.
# The game is the Release build (dotnet build Ridgeline.slnx -c Release first).
set -uo pipefail
case "${1:-}" in
  -h|--help) sed -n '2,/^set /p' "$0" | sed '$d'; exit 0 ;;
  "") ;;
  *) echo "ad-session: no options besides --help (see the environment variables in its header)" >&2; exit 2 ;;
esac
here="$(cd "$(dirname "$0")/.." && pwd)"
play="$here/bench/play.sh"
export PLAY_STATE="${PLAY_STATE:-${TMPDIR:-/tmp}/ridgeline-ad-session}"
export PLAY_SHOTS="${PLAY_SHOTS:-$PWD/play-shots}"
shots="$PLAY_SHOTS"
limit=${SESSION_SECONDS:-1200}
mkdir -p "$PLAY_STATE" "$shots"

for tool in Xvfb xdotool openbox import montage convert xauth; do
  command -v "$tool" >/dev/null || { apt-get update -qq && apt-get install -y -qq xvfb xauth xdotool openbox imagemagick; break; }
done

n=${PLAY_DISPLAY:-:78}
Xvfb "$n" -screen 0 1280x1024x24 >/dev/null 2>&1 & echo $! > "$PLAY_STATE/xvfb"
echo "$n" > "$PLAY_STATE/display"
sleep 1
# A window manager, as a player's desktop has: focus and pointer capture behave as they do there.
DISPLAY=$n openbox >/dev/null 2>&1 & echo $! > "$PLAY_STATE/openbox"
sleep 1
data=$(mktemp -d)
log="$data/ridgeline.log"
# A plain start with the Ads switch on (the saved value 0 means ads are shown).
printf '{"version": 1, "values": {"show_ads": 0}}\n' > "$data/progress.json"
t0=$(date +%s.%N)
DISPLAY=$n "$here/src/Ridgeline.Desktop/bin/Release/net10.0/Ridgeline.Desktop" --data-dir "$data" --size 1024x768 \
  >"$PLAY_STATE/game.log" 2>&1 & echo $! > "$PLAY_STATE/game"

since() { awk -v a="$t0" -v b="$(date +%s.%N)" 'BEGIN { printf "%6.1f", b - a }'; }
note() { echo "$(since) $*" | tee -a "$shots/session.txt"; }
: > "$shots/session.txt"

finish() {
  [ -f "$PLAY_STATE/watch" ] && kill "$(cat "$PLAY_STATE/watch")" 2>/dev/null
  "$play" stop >/dev/null 2>&1
  [ -f "$PLAY_STATE/openbox" ] && kill "$(cat "$PLAY_STATE/openbox")" 2>/dev/null
  rm -f "$PLAY_STATE/openbox" "$PLAY_STATE/watch"
  cp "$log" "$shots/ridgeline.log" 2>/dev/null
}
trap finish EXIT

for _ in $(seq 50); do [ -n "$(DISPLAY=$n xdotool search --name Ridgeline 2>/dev/null)" ] && break; sleep 0.2; done
sleep 0.5
DISPLAY=$n xdotool windowfocus "$(DISPLAY=$n xdotool search --name Ridgeline | head -1)" 2>/dev/null
note "game started, data $data"

# Log lines about cards, stamped with the time since start as they arrive.
( tail -n +1 -F "$log" 2>/dev/null | while IFS= read -r line; do
    case "$line" in *HandleInterstitial*|*"not shown over live play"*|*"interstitial"*shown*) note "log: $line" >/dev/null ;; esac
  done ) & echo $! > "$PLAY_STATE/watch"

last=""       # the last screenshot taken before an ask, to set beside a card
shot() { last=$("$play" shot "$1"); }
click() { "$play" click "$1" "$2"; }
opened() { local c; c=$(grep -c HandleInterstitialOpened "$log" 2>/dev/null); echo "${c:-0}"; }
handled=0
quick_resumed=0
escaped=0

# The top-left timer panel is bright while the hunt runs and dimmed under the pause and result panels (and a card).
live() {
  local f="$PLAY_STATE/probe.png" r
  DISPLAY=$n import -window "$(DISPLAY=$n xdotool search --name Ridgeline | head -1)" "$f" 2>/dev/null || return 1
  r=$(convert "$f" -crop 44x50+38+122 +repage -resize '1x1!' -format '%[fx:int(255*r)]' info: 2>/dev/null)
  [ "${r:-0}" -gt 65 ]
}

# After an ask: if a card came up, photograph it, close it once it can be closed (by its cross, or by Escape when
# MODE is esc, with an early Escape first that must do nothing), photograph what is under it. Returns 0 if one came.
card() {
  local label=$1 mode=${2:-mouse} k on i
  for i in $(seq 12); do [ "$(opened)" -gt "$handled" ] && break; sleep 0.1; done
  [ "$(opened)" -gt "$handled" ] || return 1
  k=$((handled + 1)); handled=$(opened)
  on="$("$play" shot "card$k-on-$label")"
  note "CARD $k up over $label (before: $(basename "${last:-none}"))"
  if [ "$mode" = esc ]; then
    sleep 0.3; "$play" pause; sleep 0.4; "$play" shot "card$k-early-escape-$label" >/dev/null
    note "card $k: Escape before it can close"
    sleep 1.9; "$play" pause; note "card $k: closed by Escape"
  else
    sleep 2.4; click 774 161; note "card $k: clicked its cross"
  fi
  sleep 0.4
  local after; after="$("$play" shot "card$k-after-$label")"
  montage ${last:+"$last"} "$on" "$after" -tile x1 -geometry 512x384+2+2 "$shots/card$k.png" 2>/dev/null
  return 0
}

# Live for about S seconds, turning a little and firing now and then.
play_for() {
  local s=$1 i
  for ((i = 0; i < s; i += 4)); do
    "$play" turn $(( (RANDOM % 120) - 60 )) $(( (RANDOM % 20) - 10 )); sleep 2
    [ $((RANDOM % 2)) = 0 ] && "$play" fire; sleep 2
  done
}

# One pause and resume: the countdown before (live), the pause panel (and any card on it), the screen after resume.
pause_cycle() {
  local tag=$1 rx=${2:-140} ry=${3:-513}
  shot "$tag-live"; "$play" pause; note "paused ($tag)"
  if card "$tag-pause" "$([ $escaped = 0 ] && [ $quick_resumed = 1 ] && echo esc || echo mouse)"; then
    [ $quick_resumed = 1 ] && [ $escaped = 0 ] && escaped=1
    if [ $quick_resumed = 0 ]; then
      quick_resumed=1; local c; c=$(opened)
      click "$rx" "$ry"; note "RESUME right after the card closed ($tag)"
      sleep 0.6; "$play" shot "$tag-quick-resumed" >/dev/null; sleep 3
      [ "$(opened)" = "$c" ] && note "no card followed the quick resume" || note "A CARD FOLLOWED THE QUICK RESUME"
      "$play" shot "$tag-quick-resumed-3s" >/dev/null
      return
    fi
  fi
  sleep 0.8; shot "$tag-paused"; click "$rx" "$ry"; note "resumed ($tag)"; sleep 0.8; "$play" shot "$tag-resumed" >/dev/null
}

# The hunt once START is pressed: live stretches with a pause and resume between, to the result panel (END "time")
# or, after END pause cycles, HOME from the pause panel (unless the clock ran out first).
hunt_play() {
  local name=$1 end=$2 c=0 i
  while :; do
    play_for 12; c=$((c + 1))
    live || break
    pause_cycle "$name-$c"
    if [ "$end" != time ] && [ "$c" -ge "$end" ]; then
      sleep 1; live || break
      "$play" pause; note "paused to go HOME ($name)"; card "$name-home-pause"
      shot "$name-home-pause"; click 884 513; sleep 2.5; card "$name-menu"; return
    fi
    [ "$c" -ge 12 ] && break
  done
  for i in $(seq 30); do live || break; sleep 2; done
  note "result panel ($name)"; card "$name-result"
  shot "$name-result"; click 884 713; sleep 2.5; card "$name-menu"; shot "$name-menu"
}
# A hunt from the menu: PLAY, the animal (NEXT pressed K times), HUNT, level 1, START; END as for hunt_play.
hunt() {
  local name=$1 k=$2 end=$3 i
  note "== hunt $name"
  click 200 350; sleep 2; card "$name-select"
  for ((i = 0; i < k; i++)); do click 950 382; sleep 1.2; done
  shot "$name-select"; click 843 715; sleep 2; card "$name-levels"
  shot "$name-levels"; click 106 355; sleep 3; card "$name-briefing"
  shot "$name-briefing"; click 220 608; note "START ($name)"; sleep 1.5
  hunt_play "$name" "$end"
}
# Career mission 1 from the map: its pin, PLAY on its panel, the briefing's START.
career_hunt() {
  note "== career hunt"
  click 200 565; sleep 2.5; card career2; shot career2; click 55 215; sleep 2; card career2-mission
  shot career2-mission; click 874 649; sleep 3; card bear-briefing
  shot bear-briefing; click 220 608; note "START (bear)"; sleep 1.5
  hunt_play bear time
}
elapsed() { awk -v a="$t0" -v b="$(date +%s.%N)" 'BEGIN { printf "%d", b - a }'; }

shop() {
  local tag=$1 try=${2:-no}
  note "== shop $tag"
  shot "$tag-menu"; click 200 465; sleep 2.5; card "$tag-shop"
  shot "$tag-shop"; click 970 417; sleep 1.5; shot "$tag-rifle2"; click 970 417; sleep 1.5; shot "$tag-rifle3"
  if [ "$try" = try ]; then
    click 52 417; sleep 1.5; shot "$tag-try"; click 630 718; note "TRY (range)"; sleep 3; card "$tag-range"
    shot "$tag-range"
    for i in 1 2 3; do "$play" fire; sleep 1.5; done
    pause_cycle "$tag-range-1" 367 468
    for i in 1 2; do "$play" turn 30 0; "$play" fire; sleep 1.5; done
    shot "$tag-range-live2"; "$play" pause; note "paused (range, to leave)"; card "$tag-range-pause2"
    shot "$tag-range-pause2"; click 657 468; sleep 2.5; card "$tag-shop-again"; shot "$tag-shop-again"
  fi
  click 110 717; sleep 2.5; card "$tag-menu-back"; shot "$tag-menu-back"
}

sleep 6; card splash; shot menu
hunt stag 0 time
shop shop1
hunt rabbit 1 4
note "== journal"; click 284 700; sleep 2.5; card journal; shot journal; sleep 3; click 134 717; sleep 2.5; card journal-menu
hunt wolf 2 time
shop shop2 try
note "== career"; click 200 565; sleep 2.5; card career; shot career; click 55 215; sleep 2; card career-mission
shot career-mission; "$play" pause; sleep 1; shot career-mission-closed; click 50 45; sleep 2.5; card career-menu
hunt boar 3 4
hunt eagle 4 time
hunt duck 5 time
career_hunt
note "== journal"; click 284 700; sleep 2.5; card journal2; shot journal2; sleep 3; click 134 717; sleep 2.5; card journal2-menu
shop shop3
[ "$(elapsed)" -lt $((limit - 60)) ] && hunt wolf 2 3
[ "$(elapsed)" -lt $((limit - 60)) ] && hunt stag 0 3
sleep 2
note "== done: $(opened) cards shown, $(grep -c 'not shown over live play' "$log") asks dropped over live play"
