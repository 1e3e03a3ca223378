# Shared by ./play, ./test and ./dev: finds the .NET SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

drawing_packages=(libfontconfig1 fonts-lxgw-wenkai)
# "a|b" is one package under the names of a newer and an older release; the sound library was renamed.
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6 libgl1 libgl1-mesa-dri
    "libasound2t64|libasound2")
virtual_screen_packages=(xvfb xdotool)

# The SDK's own install script puts it in ~/.dotnet and leaves the PATH alone.
if ! command -v dotnet >/dev/null; then
    for candidate in "${DOTNET_ROOT:-}" "$HOME/.dotnet"; do
        [ -n "$candidate" ] && [ -x "$candidate/dotnet" ] || continue
        export DOTNET_ROOT=$candidate PATH="$candidate:$PATH"
        break
    done
fi
if ! command -v dotnet >/dev/null; then
    echo "Inkpeak needs the .NET 10 SDK, and there is no 'dotnet' on the PATH, in \$DOTNET_ROOT or in ~/.dotnet." >&2
    exit 1
fi

# Only Debian and its relatives are set up for you; elsewhere the game says what it lacks when it starts.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        is_installed "$package" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0

    echo "Installing: ${missing[*]}" >&2
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    if ! apt_get update -qq; then
        echo "$apt_said" >&2
        echo "Could not install them; going on without." >&2
        return 0
    fi
    apt_install "${missing[@]%%|*}" && return 0
    # One package that this release lacks must not keep the others out, so try them one by one, under each name.
    local failed=() name
    for package in "${missing[@]}"; do
        for name in ${package//|/ }; do apt_install "$name" && continue 2; done
        failed+=("$package")
    done
    [ ${#failed[@]} -eq 0 ] || echo "Could not install ${failed[*]}; going on without." >&2
}

is_installed() {
    local name
    for name in ${1//|/ }; do
        dpkg-query -W -f '${Status}\n' "$name" 2>/dev/null | grep -q 'ok installed' && return 0
    done
    return 1
}

apt_install() {
    apt_get install -y -qq --no-install-recommends "$@"
}

# Another package manager at work, such as the system's own updates, holds apt's locks for a while. apt-get gives up at
# once (its DPkg::Lock::Timeout covers dpkg's lock, not the package lists'), so it is asked again, for so many seconds.
lock_wait=300

# Runs apt-get as root and keeps its error output in $apt_said. While a lock is held, it waits and asks again.
apt_get() {
    local waited=0
    while true; do
        apt_said=$("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive LC_ALL=C apt-get "$@" 2>&1 >/dev/null) && return 0
        [[ $apt_said == *"Could not get lock"* ]] && [ $waited -lt $lock_wait ] || return 1
        [ $waited -gt 0 ] ||
            echo "Another package manager holds the lock; waiting for it, for up to $((lock_wait / 60)) minutes." >&2
        sleep 5
        waited=$((waited + 5))
    done
}

# Builds a project or the solution, and prints the compiler's output only when it fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration "$2" --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) ||
        { echo "$output" >&2; exit 1; }
}
