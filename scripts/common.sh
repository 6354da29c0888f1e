# What ./run, ./test, ./dev and .ci/run share: the system packages and a quiet build.
ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X11 and sound libraries that SDL loads, what OpenCV links to, and xdg-utils for links and mail.
RUN_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri
    libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libxss1 libxtst6 libpulse0
    libgtk-3-0 libatomic1 libdrm2
    xdg-utils)
BAKE_PACKAGES=(vorbis-tools festival festvox-us-slt-hts espeak-ng)
# Two window managers: one that makes a window full screen when asked, and one that cannot, with its title bars' font.
CI_PACKAGES=(xvfb xauth xdotool imagemagick openbox twm fonts-urw-base35)

is_installed() {
    # Newer Debian releases carry some libraries under a name ending in t64.
    [[ "$(dpkg-query --show --showformat='${db:Status-Status} ' "$1" "$1t64" 2>/dev/null)" =~ (^| )installed ]]
}

# Installs the Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Fossaro needs these system packages: ${missing[*]}" >&2
    if [ "$(id -u)" -ne 0 ]; then
        as_root=(sudo)
        if ! command -v sudo >/dev/null || ! sudo -v; then
            echo "As root, run: apt-get update && apt-get install ${missing[*]}" >&2
            exit 1
        fi
    fi
    "${as_root[@]}" apt-get update -qq >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release. Says nothing unless it fails, so a tool's output stays its own.
build() {
    local output
    if ! output="$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet 2>&1)"; then
        echo "$output" >&2
        exit 1
    fi
}
