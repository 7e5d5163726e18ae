# Steps for driving the real window as a player would. $game is the program; $data is its data folder.

# eventually COMMAND...: waits for up to 30 seconds until the command succeeds.
eventually() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || { echo "Never happened: $*"; return 1; }
    sleep 0.1
  done
}

new_data_folder() {
  data=$(mktemp -d -p "$scratch")
  echo '{ "host": { "logsPresses": true } }' > "$data/settings.json"
}

# launch [OPTION...]: sets $pid and $window.
launch() {
  # A shell has its background jobs ignore Ctrl+C.
  env --default-signal=INT LANG=en_US.UTF-8 LC_ALL= "$game" --data-dir "$data" "$@" > "$data.output" 2>&1 &
  pid=$!
  eventually find_window && eventually logged "First frame"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Purlwick Rush$' 2>/dev/null); }

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

# Succeeds when the game ends by itself, in good order and with no error on the way.
ends_cleanly() { eventually has_ended && wait "$pid" && logged "Quit." && has_no_error; }

has_no_error() { ! grep -A12 -E '^[-0-9]+ [:.0-9]+ Error ' "$data/engine.log"; }

stop_game() {
  [ -n "${pid:-}" ] || return 0
  kill -KILL "$pid" 2>/dev/null
  wait "$pid" 2>/dev/null
  pid=
  eventually eval '! find_window'
}

# click X Y: a press and a release with no time between, at pixels from the window's top left.
click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 mouseup 1; }

# logged TEXT [TIMES]
logged() { [ "$(grep -cF -- "$1" "$data/engine.log" 2>/dev/null)" = "${2:-1}" ]; }

# saved KEY VALUE
saved() { [ "$(jq -r --arg key "$1" '.[$key]' "$data/prefs.json" 2>/dev/null)" = "$2" ]; }

window_size() { xdotool getwindowgeometry "$window" | sed -n 's/ *Geometry: //p'; }

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }
