#!/bin/bash
# The quit soak: plays the game in a window over a private PulseAudio server (popups, a level, its ad, home again),
# stops and restarts the sound server under it in turn, and quits with Escape and Enter; repeated. Prints, for
# each round, what the server did and how long the process took from the quit's Enter to its end.
# Needs Xvfb, xdotool, pulseaudio and pulseaudio-utils. Usage: bench/quit-soak.sh [rounds] [display]
set -u
rounds=${1:-10}
display=${2:-99}
root=$(cd "$(dirname "$0")/.." && pwd)
work=$(mktemp -d /tmp/quit-soak.XXXXXX)
export XDG_RUNTIME_DIR=$work/run
mkdir -p "$XDG_RUNTIME_DIR" && chmod 700 "$XDG_RUNTIME_DIR"
export PULSE_SERVER=unix:$XDG_RUNTIME_DIR/native
export DISPLAY=:$display
dotnet build "$root/src/PowerSpire" -v q -nologo >/dev/null || exit 1
game="$root/src/PowerSpire/bin/Debug/net10.0/PowerSpire.dll"
Xvfb ":$display" -screen 0 1280x1024x24 >/dev/null 2>&1 &
xvfb=$!
server=""
start_server() {
    pulseaudio -n --daemonize=no --exit-idle-time=-1 --use-pid-file=false --log-target=stderr \
        -L "module-null-sink sink_name=soak" -L "module-native-protocol-unix socket=$XDG_RUNTIME_DIR/native auth-anonymous=1" 2>/dev/null &
    server=$!
    for _ in $(seq 50); do [ -S "$XDG_RUNTIME_DIR/native" ] && break; sleep 0.1; done
}
stop_server() { [ -n "$server" ] && kill "$server" 2>/dev/null && wait "$server" 2>/dev/null; server=""; rm -f "$XDG_RUNTIME_DIR/native"; }
gone() { ! kill -0 "$1" 2>/dev/null || grep -q 'State:.*Z' "/proc/$1/status" 2>/dev/null; }
click() { xdotool mousemove "$1" "$2" click 1; sleep "${3:-1}"; }

data=$work/data
mkdir -p "$data"
echo '{"ints":{"map-level":3,"sound-setting":1,"music-setting":1},"texts":{}}' > "$data/prefs.json"
sleep 1
worst=0
for round in $(seq 1 "$rounds"); do
    start_server
    before=$(grep -c '==========Audio:' "$data/log.txt" 2>/dev/null || true)
    dotnet "$game" --data-dir "$data" > "$work/out-$round.txt" 2>&1 &
    pid=$!
    sleep 6
    # Home: the settings, the shop and the level select, each closed with Escape.
    click 421 80 1.2; xdotool key Escape; sleep 0.8
    click 847 450 1.5; xdotool key Escape; sleep 0.8
    click 431 450 1.5; xdotool key Escape; sleep 0.8
    # Odd rounds lose the server during play; every third round it comes back before the quit.
    case $((round % 3)) in
        1) what="stopped in the level"; click 640 827 3; stop_server; sleep 2; xdotool key Escape; sleep 7 ;;
        2) what="stopped, back before the quit"; click 640 827 3; stop_server; sleep 3; start_server; xdotool key Escape; sleep 7 ;;
        0) what="kept"; click 640 827 4; xdotool key Escape; sleep 7 ;;
    esac
    # Back home whatever the ad did: Escape closes what is open; then the quit.
    xdotool key Escape; sleep 0.8
    xdotool key Escape; sleep 0.8
    t0=$(date +%s.%N); xdotool key Return
    for _ in $(seq 1 500); do gone "$pid" && break; sleep 0.02; done
    if ! gone "$pid"; then
        # The first Escape closed a popup and the second opened the question: answer it.
        xdotool key Escape; sleep 0.8; t0=$(date +%s.%N); xdotool key Return
        for _ in $(seq 1 500); do gone "$pid" && break; sleep 0.02; done
    fi
    took=$(echo "$(date +%s.%N) - $t0" | bc)
    if ! gone "$pid"; then took="HUNG"; kill -9 "$pid"; fi
    lines=$(( $(grep -c '==========Audio:' "$data/log.txt" 2>/dev/null || echo 0) - ${before:-0} ))
    printf 'round %2d  server %-30s  quit %5s s  audio lines %s  saved %s\n' "$round" "$what" "$took" "$lines" "$(find "$data/prefs.json" -newermt "@${t0%.*}" | wc -l)"
    [ "$took" != "HUNG" ] && (( $(echo "$took > $worst" | bc) )) && worst=$took
    stop_server
    wait "$pid" 2>/dev/null
done
echo "worst quit: $worst s"
kill "$xvfb" 2>/dev/null
rm -rf "$work"
