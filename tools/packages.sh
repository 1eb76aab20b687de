# Debian packages the game and its tests need, and a quiet installer for the missing ones.
# Sourced by run.sh and test.sh.

# Fonts for every script the game shows and for emoji, OpenGL through Mesa, and the X libraries the window library opens.
GAME_PACKAGES=(fonts-noto-core fonts-droid-fallback fonts-nanum fonts-symbola libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxrandr2 libxi6)
# The camera library (OpenCV's runtime for the device camera) links GTK 3, FreeType, HarfBuzz, libdrm and libatomic;
# without them the game still runs and has no camera.
GAME_PACKAGES+=(libgtk-3-0 libfreetype6 libharfbuzz0b libdrm2 libatomic1)
# A virtual display for the window tests, and real X input (XTEST) for the courses that click and drag as a person does;
# the Unicode Character Database, which the bidirectional classes are generated from (the suite regenerates and compares).
TEST_PACKAGES=(xvfb xauth xdotool unicode-data)
# The databases the server tests run on as well as on SQLite (tools/services.sh starts and stops them).
SERVICE_PACKAGES=(postgresql redis-server)
# The sound generator alone (tools/generate-sound.sh): a software synthesizer, a General MIDI soundfont, a speech
# synthesizer and an Ogg Vorbis encoder. The clips are committed, so neither the game nor its tests need these.
SOUND_PACKAGES=(fluidsynth fluid-soundfont-gm espeak-ng vorbis-tools)

# The packages of the list that are not installed, one a line.
packages_missing() {
    local p
    for p in "$@"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || echo "$p"
    done
}

ensure_packages() {
    local missing=()
    mapfile -t missing < <(packages_missing "$@")
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=""
    [ "$(id -u)" -ne 0 ] && sudo="sudo"
    echo "Installing ${missing[*]}" >&2
    $sudo apt-get update -qq
    DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# The system's locales of these names (de_DE, ...), so that a run under one has the shell's own tools speak it as a
# computer set to it does. .NET takes its cultures from ICU and needs none of them.
ensure_locales() {
    ensure_packages locales
    local sudo="" l
    [ "$(id -u)" -ne 0 ] && sudo="sudo"
    for l; do
        locale -a 2>/dev/null | grep -qix "$l.utf-\?8" && continue
        $sudo localedef -i "$l" -f UTF-8 "$l.UTF-8"
    done
}

ensure_dotnet() {
    command -v dotnet >/dev/null 2>&1 && return 0
    echo "The .NET SDK (dotnet) is not on PATH; install it first." >&2
    exit 1
}
