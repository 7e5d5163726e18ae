#!/usr/bin/env bash
# Checks the real program in a real window: xvfb-run -a -s '-screen 0 1400x1100x24' bash .ci/window.sh PROGRAM [SCENARIO...]
# Each scenario is a function that starts on an empty data folder; the steps are in player.sh.
set -u
game=$(realpath "$1")
source "$(dirname "$0")/checks.sh"
source "$(dirname "$0")/player.sh"
cd "$scratch" || exit 1

# A new player starts in level 1, whose three colours cannot fill the line: any order of taps wins.
level_1_is_won_by_clicks_and_stays_won_after_a_kill() {
  launch && eventually saved sampleHeart 4 || return
  local phase
  for phase in 2 3; do
    eventually tap_board_until Phase $phase || return
  done
  eventually tap_board_until HighestLevel 2 && has_no_error || return

  stop_game
  rm "$data/engine.log"
  launch && kill -TERM "$pid" && ends_cleanly && saved HighestLevel 2
}

# The level is recorded as won when its result board opens, and what it pays is owed from that frame on.
level_1_killed_on_its_result_board_pays_its_coins_once() {
  launch && eventually saved sampleHeart 4 || return
  local coins phase
  coins=$(jq -r .Coin "$data/prefs.json")
  for phase in 2 3; do
    eventually tap_board_until Phase $phase || return
  done
  eventually tap_board_until HighestLevel 2 || return

  stop_game
  echo "$coins coins, and owed: $(jq -r .OwedRewards "$data/prefs.json")"
  saved Coin "$coins" && jq -e '.OwedRewards | fromjson | any(.Account == "LevelClear")' "$data/prefs.json" || return
  rm "$data/engine.log"
  launch && eventually launched 2 && eventually saved Coin $((coins + 5)) && saved OwedRewards '[]' || return
  stop_game
  rm "$data/engine.log"
  launch && eventually launched 3 && sleep 2 && saved Coin $((coins + 5)) && has_no_error
}

# launched TIMES: the game has finished loading this many times.
launched() { [ "$(grep -cF '"WalletAtLaunch"' "$data/telemetry/analytics.jsonl" 2>/dev/null)" = "$1" ]; }

# tap_board_until KEY VALUE: one sweep over the middle of the board, from the exit upwards.
tap_board_until() {
  local x y
  for y in $(seq 580 -40 340); do
    for x in 190 270 350; do
      saved "$1" "$2" && return
      click "$x" "$y"
    done
  done
  return 1
}

twenty_instant_clicks_all_arrive() {
  launch && [ "$(window_size)" = 540x960 ] || return
  for _ in $(seq 20); do
    click 270 400
  done
  eventually logged "Press on" 20
}

minimised_it_pauses_and_uses_under_one_percent_of_a_core() {
  local seconds=10 before used
  launch && xdotool windowminimize "$window" && eventually logged "Paused." || return
  sleep 5
  before=$(cpu_ticks)
  sleep $seconds
  used=$(($(cpu_ticks) - before))
  echo "$used clock ticks in $seconds s"
  [ $((100 * used)) -lt $((seconds * $(getconf CLK_TCK))) ] && xdotool windowactivate "$window" && eventually logged "Resumed."
}

# Resized and back, the window shows the whole game: redrawn whole, it differs only where something moves.
a_resized_window_shows_the_whole_game() {
  local resized=$data/resized.png redrawn=$data/redrawn.png differing
  launch && sleep 4 || return
  xdotool windowsize "$window" 700 900 && sleep 1.5 && xdotool windowsize "$window" 540 960 && sleep 2 || return
  import -window "$window" "$resized" || return
  xdotool windowminimize "$window" && eventually logged "Paused." || return
  xdotool windowactivate "$window" && eventually logged "Resumed." && sleep 1.5 || return
  import -window "$window" "$redrawn" || return
  differing=$(compare -metric AE -fuzz 15% "$resized" "$redrawn" /dev/null 2>&1)
  echo "$differing pixels differ"
  [ "${differing%%.*}" -lt 26000 ]
}

closing_the_window_quits() { launch && wmctrl -ic "$window" && ends_cleanly; }

sigterm_quits() { launch && kill -TERM "$pid" && ends_cleanly; }

ctrl_c_quits() { launch && kill -INT "$pid" && ends_cleanly; }

# refuses TEXT COMMAND...: it fails, with one line that holds the text.
refuses() {
  local text=$1 output
  shift
  output=$(timeout 60 "$@" 2>&1) && return 1
  echo "$output"
  [[ $output == *"$text"* && $output != *$'\n'* ]]
}

# refuses_aloud TEXT COMMAND...: as refuses, and it says so in a window of the system's own too, which is closed here.
refuses_aloud() {
  local text=$1 refusing box output
  shift
  timeout 60 "$@" > "$scratch/refusal" 2>&1 &
  refusing=$!
  eventually find_box || { kill "$refusing"; return 1; }
  wmctrl -ic "$box"
  wait "$refusing" && return 1
  output=$(< "$scratch/refusal")
  echo "$output"
  [[ $output == *"$text"* && $output != *$'\n'* ]]
}

# The refusal's window bears the game's name, as the game's own window does. Its name is UTF-8 only, which xdotool
# does not read, so the window manager's list is asked.
find_box() {
  local id
  box=
  for id in $(wmctrl -l | awk '/ Purlwick Rush$/ { print $1 }'); do
    [ $((id)) = "${window:-0}" ] || box=$id
  done
  [ -n "$box" ]
}

help_lists_the_options() { env -u DISPLAY "$game" --help | grep -- --data-dir; }

no_display_is_refused() {
  refuses "no display" env -u DISPLAY -u WAYLAND_DISPLAY "$game" --data-dir "$data" &&
    refuses "no display" env -u WAYLAND_DISPLAY DISPLAY=:9999 "$game" --data-dir "$data"
}

bad_options_are_refused() {
  refuses "--fast" "$game" --fast && refuses "--size" "$game" --size 0x0 && refuses "--data-dir" "$game" --data-dir ""
}

malformed_settings_are_refused_and_kept() {
  local json
  for json in '{ "host": ' '{ "host": { "offline": "maybe" } }'; do
    echo "$json" > "$data/settings.json"
    refuses_aloud "settings.json" "$game" --data-dir "$data" && [ "$(cat "$data/settings.json")" = "$json" ] || return
  done
}

an_unwritable_data_folder_is_refused() { refuses_aloud "cannot be written" "$game" --data-dir "$data/settings.json/saves"; }

a_second_copy_is_refused() { launch && refuses_aloud "Another copy" "$game" --data-dir "$data" && ! has_ended; }

scenarios=(
  level_1_is_won_by_clicks_and_stays_won_after_a_kill
  level_1_killed_on_its_result_board_pays_its_coins_once
  twenty_instant_clicks_all_arrive
  minimised_it_pauses_and_uses_under_one_percent_of_a_core
  a_resized_window_shows_the_whole_game
  closing_the_window_quits
  sigterm_quits
  ctrl_c_quits
  help_lists_the_options
  no_display_is_refused
  bad_options_are_refused
  malformed_settings_are_refused_and_kept
  an_unwritable_data_folder_is_refused
  a_second_copy_is_refused
)

# Minimising and closing are a window manager's doing.
openbox > /dev/null 2>&1 &
manager=$!
eventually wmctrl -m > /dev/null 2>&1

[ $# -gt 1 ] && scenarios=("${@:2}")
for scenario in "${scenarios[@]}"; do
  new_data_folder
  check "${scenario//_/ }" "$scenario" || tail -n 20 "$data.output" "$data/engine.log" 2>/dev/null
  stop_game
done

kill $manager
finish window
