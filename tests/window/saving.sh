# Kills the game at random moments around a save, and sees that it starts again with the last save or the one before.
# Sourced after driver.sh; the save to start from comes from the benchmark's preparation, which must be built.
prepare="${prepare:-$here/../../artifacts/bin/Bench/release/Bench.dll}"

# Music volumes far enough apart to tell the last save from the one before.
volumes=(0.2 0.7 0.35 0.85 0.5 0.25 0.9 0.4 0.65 0.3)

music_saved() { sed -n 's/.*BGMVolumn\\":\([0-9.]*\).*/\1/p' "$data/preferences.json"; }

near() { awk -v a="$1" -v b="$2" 'BEGIN { exit !(a - b < 0.01 && b - a < 0.01) }'; }

# Starts the game, and goes from the loading screen to the settings page by clicks only, each made once the game is
# ready for it.
open_settings() {
  local lines
  continue_to_the_game || return 1
  lines=$(log_lines)
  click_in_bars 978 1807
  click 956 1038
  eventually logged_after "$lines" 'The settings page is in place.' || { echo "The settings did not open"; return 1; }
}

# Sets the music slider, whose track runs from 534 to 914, and closes the page, which saves. That the page closes
# shows that the clicks found it. The slider moves at the press, which the game takes before any later key.
set_music() {
  local lines
  click "$(awk -v f="$1" 'BEGIN { print int(534 + 380 * f) }')" 1321
  lines=$(log_lines)
  xdotool key Escape
  eventually logged_after "$lines" 'Close currently opened UI' || { echo "The settings were not open"; return 1; }
}

# A start that ends on its own, or never gets going, leaves its output and log where they outlast the scratch folder.
keep_evidence() {
  local status kept="${evidence:-$here/../../artifacts/kill-while-saving}/round-$1"
  mkdir -p "$kept"
  if has_ended; then
    wait "$game_pid" 2>/dev/null
    status=$?
  else
    status=running
    kill -KILL "$game_pid" 2>/dev/null
  fi
  cp "$scratch/output" "$data/game.log" "$data/preferences.json" "$kept/" 2>/dev/null
  echo "Round $1 went wrong (the game's status: $status); its output and log are kept in $kept:"
  tail -n 20 "$scratch/output"
}

# At its bound the game starts its log afresh, and a wait that counts the lines logged since would never end. Between
# rounds, with the game ended and the log read, a long log goes to the scratch folder, so that no round meets the bound.
set_the_log_aside() {
  if (($(wc -c <"$data/game.log") > 256 * 1024)); then
    cat "$data/game.log" >>"$scratch/earlier.log"
    rm "$data/game.log"
  fi
}

kill_while_saving() {
  local times=$1 last=1 before=1 round volume found newest=0 older=0 status
  rm -rf "$data"
  dotnet "$prepare" prepare "$data" >/dev/null
  for ((round = 1; round <= times; round++)); do
    open_settings || { keep_evidence "$round"; return 1; }
    found="$(music_saved)"
    if near "$found" "$last"; then
      newest=$((newest + 1))
    elif near "$found" "$before"; then
      older=$((older + 1))
    else
      echo "Round $round started with music at $found, not at $last or $before"
      return 1
    fi
    # What it started with is now the last save.
    before=$found last=$found
    volume=${volumes[round % ${#volumes[@]}]}
    set_music "$volume" || { keep_evidence "$round"; return 1; }
    # Half the kills fall close around the write, which follows a change by a quarter of a second.
    if ((round % 2)); then sleep "0.$(printf %03d $((RANDOM % 600)))"; else sleep "0.$((200 + RANDOM % 120))"; fi
    # Only the kill may end it: any other end is a fault of its own.
    has_ended && { keep_evidence "$round"; return 1; }
    kill -KILL "$game_pid"
    status=0
    wait "$game_pid" 2>/dev/null || status=$?
    [ "$status" = 137 ] || { keep_evidence "$round"; return 1; }
    last=$volume
    ! grep -A5 ' Crash ' "$data/game.log"
    set_the_log_aside
  done
  open_settings || { keep_evidence last; return 1; }
  found="$(music_saved)"
  if near "$found" "$last"; then
    newest=$((newest + 1))
  elif near "$found" "$before"; then
    older=$((older + 1))
  else
    echo "The last start found music at $found, not at $last or $before"
    return 1
  fi
  close_game
  # The first start followed no kill.
  echo "Killed $times times: $((newest - 1)) starts had the last save and $older the one before it."
}
