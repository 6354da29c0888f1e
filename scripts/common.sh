# What ./run, ./test, ./dev and .ci/run share: the system packages and a quiet build.
ROOT="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X11 and sound libraries that SDL loads, what OpenCV links to, and xdg-utils for links and mail.
RUN_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri
    libx11-6 libxext6 libxi6 libxcursor1 libxrandr2 libxfixes3 libxss1 libxtst6 libpulse0 libxcb-xinput0
    libgtk-3-0 libatomic1 libdrm2
    xdg-utils)
BAKE_PACKAGES=(vorbis-tools festival festvox-us-slt-hts espeak-ng)
# The benches make their videos with it.
BENCH_PACKAGES=(ffmpeg)
# Window managers: one that makes a window full screen when asked, one that cannot, with its title bars' font, and
# one that has to be asked twice; then more of both kinds, a terminal to type into beside the app, and a nested X
# server whose screen can change its size.
CI_PACKAGES=(xvfb xauth xdotool x11-utils imagemagick openbox twm fonts-urw-base35 ctwm
    vtwm 9wm icewm xterm xserver-xephyr x11-xserver-utils)

# How long to wait, in all, for another program that is installing or updating packages, such as the system's own
# updates. All the waits of one command share it: they end at one deadline, set when the first install begins.
PACKAGE_LOCK_PATIENCE=300
package_deadline=

# The locks of apt and dpkg, any of which makes apt-get fail at once while another program holds it.
PACKAGE_LOCKS='^/var/(lib/dpkg/lock|lib/dpkg/lock-frontend|lib/apt/lists/lock|cache/apt/archives/lock)$'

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
    package_deadline=${package_deadline:-$((SECONDS + PACKAGE_LOCK_PATIENCE))}
    wait_for_package_manager "${as_root[@]}"
    "${as_root[@]}" apt-get update -qq >&2
    wait_for_package_manager "${as_root[@]}"
    # Should another program take the lock in the meantime, apt-get itself waits for it, though only to install.
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends -o DPkg::Lock::Timeout="$(package_patience_left)" \
        "${missing[@]}" >&2
}

# The seconds left until the deadline.
package_patience_left() {
    local left=$((package_deadline - SECONDS))
    echo $((left > 0 ? left : 0))
}

# package_lock_holder [sudo]: the program that holds a lock of apt or dpkg, if any, as "name (process N)".
# lslocks tells every program's locks only to root.
package_lock_holder() {
    { "$@" lslocks --noheadings --raw --output COMMAND,PID,PATH 2>/dev/null || true; } |
        awk -v locks="$PACKAGE_LOCKS" '$3 ~ locks && !holder { holder = $1 " (process " $2 ")" }
            END { if (holder) print holder }'
}

# wait_for_package_manager [sudo]: waits, and says so, while another program holds the package manager, at most
# until the deadline.
wait_for_package_manager() {
    local deadline=$((SECONDS + $(package_patience_left))) holder
    holder="$(package_lock_holder "$@")"
    [ -n "$holder" ] || return 0

    echo "Waiting for $holder to finish with the package manager," \
        "at most $(((deadline - SECONDS + 59) / 60)) minutes more..." >&2
    while [ -n "$(package_lock_holder "$@")" ]; do
        if [ "$SECONDS" -ge "$deadline" ]; then
            echo "The package manager is still busy. Run this again once $holder has finished." >&2
            exit 1
        fi
        sleep 1
    done
    echo "The package manager is free." >&2
}

# Builds a project in Release. Says nothing unless it fails, so a tool's output stays its own.
build() {
    local output
    if ! output="$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet 2>&1)"; then
        echo "$output" >&2
        exit 1
    fi
}
