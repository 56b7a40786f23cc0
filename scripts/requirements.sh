# shellcheck shell=bash
# Sourced by the three commands. Each need_* notes what is missing; install_missing then
# installs it on Debian and its relatives, and elsewhere names it and stops.

export DOTNET_NOLOGO=1
missing=()

need_command() {
    command -v "$1" >/dev/null || missing+=("$2")
}

need_library() {
    [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p) == *"$1 "* ]] || missing+=("$2")
}

# The folders that the game itself searches; like the game, it skips a relative or empty one.
need_font() {
    local data folder fonts=("${HOME:-}/.fonts")
    IFS=: read -ra data <<<"${XDG_DATA_HOME:-}:${HOME:-}/.local/share:${XDG_DATA_DIRS:-}:/usr/local/share:/usr/share"
    for folder in "${data[@]}"; do
        if [[ $folder == /* ]]; then
            fonts+=("$folder/fonts")
        fi
    done
    [[ -n $(find -L "${fonts[@]}" -name NotoSansCJK-Bold.ttc 2>/dev/null) ]] || missing+=(fonts-noto-cjk)
}

has_own_font() {
    [[ -n ${FOURFOLD_FONT:-} || -n $(find Assets/GameMain/Fonts -iname '*.[ot]t[fc]' 2>/dev/null) ]]
}

# Other systems bring their own window system and font.
need_window() {
    [[ $(uname) == Linux ]] || return 0
    has_own_font || need_font
    need_library libX11.so.6 libx11-6
    need_library libXext.so.6 libxext6
    need_library libXcursor.so.1 libxcursor1
    need_library libXfixes.so.3 libxfixes3
    need_library libXi.so.6 libxi6
    need_library libXrandr.so.2 libxrandr2
    need_library libXss.so.1 libxss1
    need_library libGL.so.1 libgl1
}

install_missing() {
    if ! command -v dotnet >/dev/null; then
        echo "Fourfold needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
        exit 1
    fi
    ((${#missing[@]})) || return 0

    if ! command -v apt-get >/dev/null; then
        echo "Please install your system's equivalents of these Debian packages: ${missing[*]}" >&2
        exit 1
    fi

    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
    if ((EUID != 0)); then
        command -v sudo >/dev/null || ask_for_install
        apt=(sudo "${apt[@]}")
    fi

    echo "Installing: ${missing[*]}" >&2
    # One unreachable source fails the update, though the others may have all that is needed.
    "${apt[@]}" update >&2 || echo "The package lists could not all be updated; trying with what there is." >&2
    "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 || ask_for_install
}

ask_for_install() {
    echo "Some packages are missing. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
}
