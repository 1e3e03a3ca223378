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
    if ! "${as_root[@]}" apt-get update -qq >&2; then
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
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -y -qq --no-install-recommends "$@" >/dev/null 2>&1
}

# Builds a project or the solution, and prints the compiler's output only when it fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration "$2" --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) ||
        { echo "$output" >&2; exit 1; }
}
