# Sound recipes, sourced by bake.sh, which provides $assets and $scratch.
# A recipe lays down a few voices, then mixes them into one file. Times are in seconds; a pitch is
# a note name, a frequency, or a slide such as 300/120.

voices=()

# Dither is random, and would make every bake differ.
steady_sox() { sox -R -D -V1 "$@"; }

# voice START LENGTH WAVE PITCH VOLUME FADE_SHAPE ATTACK RELEASE
voice() {
    local file=$scratch/voice${#voices[@]}.wav
    steady_sox -r 44100 -c 1 -n -b 32 "$file" synth "$2" "$3" "$4" vol "$5" \
        fade h "$7" fade "$6" 0 -0 "$8" pad "$1"
    voices+=(-v 1 "$file")
}

# tap START LENGTH PITCH: a short, dry, woody knock.
tap() {
    voice "$1" "$2" sine "$3" 0.25 t 0.002 "$2"
    voice "$1" "$2" triangle "$3" 0.15 l 0.002 "$2"
}

# bell START LENGTH PITCH: a bright strike over a long, pure ring.
bell() {
    voice "$1" "$2" sine "$3" 0.07 t 0.005 "$2"
    voice "$1" "$2" triangle "$3" 0.14 l 0.003 "$2"
}

# swell START LENGTH PITCH...: a soft chord that rises from silence and returns to it.
swell() {
    local pitch
    for pitch in "${@:3}"; do
        voice "$1" "$2" triangle "$pitch" 0.03 h 0.5 1.2
    done
}

# mix FILE PEAK_DB [EFFECT...]: writes the voices laid down since the last mix.
mix() {
    mkdir -p "$(dirname "$1")"
    steady_sox -m "${voices[@]}" -b 16 "$1" lowpass 5000 "${@:3}" gain -n "$2"
    voices=()
}

tap 0 0.05 900/700
mix "$assets/UI/UISounds/Click.wav" -14

bell 0 0.14 E5
bell 0.07 0.24 A5
mix "$assets/UI/UISounds/Confirm.wav" -11

bell 0 0.12 D5
bell 0.06 0.18 G4
mix "$assets/UI/UISounds/Back.wav" -13

tap 0 0.09 380/760
mix "$assets/UI/UISounds/Pick.wav" -13

tap 0 0.12 300/120
tap 0 0.025 800/500
mix "$assets/UI/UISounds/Drop.wav" -10

bell 0 0.25 C5
bell 0.07 0.25 E5
bell 0.14 0.3 G5
bell 0.21 0.55 C6
mix "$assets/UI/UISounds/Reward.wav" -10

bell 0 0.7 G5
bell 0.09 0.8 D6
mix "$assets/Sounds/Chime.wav" -12

# The theme is four bars of two seconds. It dies away just as it ends, which hides the short
# silence that an MP3 decoder may add at the loop's seam.
swell 0 2.4 A2 E3 C4
swell 2 2.4 F2 C3 A3
swell 4 2.4 C3 G3 E4
swell 6 2 G2 D3 B3
for note in 0:A4 0.5:C5 0.75:E5 1.5:D5 2:C5 2.5:A4 2.75:C5 3.5:F5 \
    4:E5 4.5:G5 4.75:E5 5.5:C5 6:D5 6.5:B4 7:G4; do
    bell "${note%:*}" 1 "${note#*:}"
done
mix "$scratch/Theme.wav" -12 lowpass 2600 trim 0 8
mkdir -p "$assets/Music"
lame --quiet --noreplaygain -m m -b 64 --resample 44.1 "$scratch/Theme.wav" "$assets/Music/Theme.mp3"
