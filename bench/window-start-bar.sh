#!/usr/bin/env bash
# Starts the built game many times, each against a fresh virtual X server, and counts the starts that crashed.
# A start passes when the game exits 0, or exits 1 with a reason printed; anything else (a signal, exit 139,
# a silent exit 1) is a crash. Run by hand after a Release build; it takes minutes, so CI does not run it.
#
#   bash bench/window-start-bar.sh [STARTS] [LANES] [FIRST_DISPLAY]     (APP=path/Liftkeeper.dll for another build)
#
# STARTS (default 300) are spread over LANES (default 4) running at once, which loads the machine; each lane uses
# its own display numbers from FIRST_DISPLAY (default 1710) on. The servers rotate through three kinds:
#   reset      a server that resets when its last client leaves (Xvfb's default)
#   terminate  a server that ends when its last client leaves (-terminate)
#   noglx      a server without OpenGL (-extension GLX): the game must say so and exit 1
set -u

starts=${1:-300}
lanes=${2:-4}
first_display=${3:-1710}
root=$(cd "$(dirname "$0")/.." && pwd)
app=${APP:-"$root/app/bin/Release/net10.0/Liftkeeper.dll"}
work=$(mktemp -d /tmp/window-start-bar.XXXXXX)
kinds=(reset terminate noglx)

if [[ ! -f "$app" ]]; then
    echo "Build first: dotnet build Liftkeeper.slnx -c Release" >&2
    exit 2
fi

# One start: a fresh server of the given kind, the game for a few frames, the server gone again.
run_one() {
    local display=$1 kind=$2 log=$3
    local flags=()
    case $kind in
        terminate) flags=(-terminate) ;;
        noglx) flags=(-extension GLX) ;;
    esac
    rm -f "/tmp/.X11-unix/X$display" "/tmp/.X$display-lock"
    Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp "${flags[@]}" >/dev/null 2>&1 &
    local server=$!
    for _ in $(seq 100); do
        [[ -S "/tmp/.X11-unix/X$display" ]] && break
        sleep 0.05
    done
    DISPLAY=":$display" timeout 120 dotnet "$app" --frames 5 --data-dir "$work/data-$display" >"$log" 2>&1
    local code=$?
    kill "$server" 2>/dev/null
    wait "$server" 2>/dev/null
    echo "$code"
}

lane() {
    local lane=$1 count=$2
    local display=$((first_display + lane))
    for ((i = 0; i < count; i++)); do
        local kind=${kinds[$(((lane + i) % 3))]}
        local log="$work/lane$lane-$i.log"
        local code
        code=$(run_one "$display" "$kind" "$log")
        local verdict=ok
        if [[ $code -eq 1 ]]; then
            grep -q "Liftkeeper stopped:" "$log" || verdict=crash
        elif [[ $code -ne 0 ]]; then
            verdict=crash
        fi
        echo "$kind $code $verdict $log"
    done >"$work/lane$lane.txt"
}

per_lane=$(((starts + lanes - 1) / lanes))
pids=()
for ((l = 0; l < lanes; l++)); do
    lane "$l" "$per_lane" &
    pids+=($!)
done
for pid in "${pids[@]}"; do wait "$pid"; done

cat "$work"/lane*.txt >"$work/all.txt"
total=$(wc -l <"$work/all.txt")
crashes=$(grep -c " crash " "$work/all.txt")
echo "starts: $total, crashes: $crashes (details in $work/all.txt)"
for kind in "${kinds[@]}"; do
    n=$(grep -c "^$kind " "$work/all.txt")
    c=$(grep -c "^$kind .* crash " "$work/all.txt")
    codes=$(grep "^$kind " "$work/all.txt" | awk '{print $2}' | sort | uniq -c | awk '{printf "%s×exit %s  ", $1, $2}')
    echo "  $kind: $n starts, $c crashes; $codes"
done
[[ $crashes -eq 0 ]]
