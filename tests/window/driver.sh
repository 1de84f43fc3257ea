# Verbs for playing the built game in a real window on a display of its own. Points are the game's: 1080x1920, y up.
# Whoever sources this sets $game to the program and $scratch to an empty folder.

data="$scratch/data"

# Tries a command until it succeeds, for up to half a minute.
eventually() {
  local deadline=$((SECONDS + 30))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || { echo "Gave up waiting for: $*"; return 1; }
    sleep 0.05
  done
}

open_display() {
  Xvfb -displayfd 3 -screen 0 1400x1100x24 -fbdir "$scratch" -nolisten tcp -noreset 3>"$scratch/display" >/dev/null 2>&1 &
  display_pid=$!
  eventually test -s "$scratch/display" || return
  export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy
  openbox --startup "touch '$scratch/managed'" >/dev/null 2>&1 &
  eventually test -e "$scratch/managed"
}

# The window manager ends with its display.
close_display() { kill "$display_pid"; }

start_game() {
  dotnet "$game" --data-dir "$data" "$@" >"$scratch/output" 2>&1 &
  game_pid=$!
  eventually settled_window || { cat "$scratch/output"; return 1; }
  xdotool windowactivate --sync "$window"
  learn_frame
}

# The window manager's frame puts the picture apart from where the window says it is. The mouse finds out by how much,
# now that it can move without bringing the bars back, and leaves the window.
learn_frame() {
  local X Y SCREEN WINDOW WIDTH HEIGHT
  xdotool mousemove --window "$window" 0 0
  eval "$(xdotool getmouselocation --shell)"
  frame_x=$X frame_y=$Y
  eval "$(xdotool getwindowgeometry --shell "$window")"
  frame_x=$((frame_x - X)) frame_y=$((frame_y - Y))
  xdotool mousemove 1399 1099
}

# A window can show for a moment before the game's own: the one to use is still there a little later.
settled_window() {
  local first
  find_window && first=$window && sleep 0.3 && find_window && [ "$window" = "$first" ] &&
    xdotool getwindowgeometry "$window" >/dev/null 2>&1
}

find_window() { window="$(xdotool search --onlyvisible --name '^Mirello Wanders$' 2>/dev/null)"; }

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

# Succeeds when the game ends cleanly, with no fault in its log.
game_ends() {
  eventually has_ended && wait "$game_pid" && logged 'Closed.' && ! grep -A5 ' Crash ' "$data/game.log"
}

close_game() { xdotool key alt+F4 && game_ends; }

window_size() { xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p'; }

has_size() { [ "$(window_size)" = "$1" ]; }

resize() { xdotool windowmove "$window" 20 20 windowsize "$window" "$1" "$2" && eventually has_size "$1x$2"; }

# Moves the mouse to a point of the game, allowing for the letterbox.
point_at() {
  xdotool mousemove --window "$window" $(window_size | awk -Fx -v x="$1" -v y="$2" '{
    scale = ($1 / 1080 < $2 / 1920) ? $1 / 1080 : $2 / 1920
    print int($1 / 2 + (x - 540) * scale), int($2 / 2 - (y - 960) * scale)
  }')
}

# Press and release apart, held for a moment as a finger would: "xdotool click" reaches the window twice on some X
# servers, and a press and release sent at once can both fall between two frames.
click() { point_at "$1" "$2" && press_and_release; }

# A click where the mouse already is.
press_and_release() { xdotool mousedown 1 && sleep 0.1 && xdotool mouseup 1; }

# Clicks a button of the bars, moving the mouse there first and waiting until the bars are in: if they had slid away,
# the move brings them back.
click_in_bars() { point_at "$1" "$2" && eventually bars_are in && click "$1" "$2"; }

# Takes a returning player's game from its loading screen into the world, with one click once the screen is ready.
continue_to_the_game() {
  local lines
  lines=$(log_lines)
  start_game "$@"
  eventually logged_after "$lines" 'Ready to start.'
  lines=$(log_lines)
  click 540 960
  eventually logged_after "$lines" 'The fade has lifted.'
}

# Where a point of the game is on the display, as "X Y".
display_point() {
  local X Y WIDTH HEIGHT SCREEN WINDOW
  eval "$(xdotool getwindowgeometry --shell "$window")"
  awk -v x="$1" -v y="$2" -v left="$((X + frame_x))" -v top="$((Y + frame_y))" -v w="$WIDTH" -v h="$HEIGHT" 'BEGIN {
    scale = (w / 1080 < h / 1920) ? w / 1080 : h / 1920
    print int(left + w / 2 + (x - 540) * scale), int(top + h / 2 - (y - 960) * scale)
  }'
}

# Reads rrggbb from the display's frame buffer, which Xvfb keeps as a file with 4 bytes a pixel at its end. The mouse
# stays where it is, since a mouse moving over the window brings the bars back; only when the cursor, which is drawn
# into the buffer too, lies over the point does it go, off the window.
colour_at() {
  local X Y SCREEN WINDOW buffer="$scratch/Xvfb_screen0" at
  at=($(display_point "$1" "$2"))
  eval "$(xdotool getmouselocation --shell)"
  ((at[0] - X < -40 || at[0] - X > 40 || at[1] - Y < -40 || at[1] - Y > 40)) || xdotool mousemove 1399 1099
  od -An -tx1 -N3 -j $(($(wc -c <"$buffer") - 4 * (1400 * (1100 - at[1]) - at[0]))) "$buffer" | awk '{ print $3 $2 $1 }'
}

shows() { [ "$(colour_at "$1" "$2")" = "$3" ]; }

differs() { ! shows "$@"; }

logged() { grep -qF "$1" "$data/game.log" 2>/dev/null; }

# Whether the game has logged the text since its log had that many lines.
logged_after() { tail -n +"$(($1 + 1))" "$data/game.log" 2>/dev/null | grep -qF "$2"; }

log_lines() { wc -l 2>/dev/null <"$data/game.log" || echo 0; }

# The game says where its bars have come to rest; the last of these is where they are.
bars_are() { [ "$(grep -oE 'The bars are (in|away)\.' "$data/game.log" 2>/dev/null | tail -n 1)" = "The bars are $1." ]; }

saved() { grep -qF "$1" "$data/preferences.json" 2>/dev/null; }
