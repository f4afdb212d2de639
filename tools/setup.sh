# What ./run, ./test and ./dev share. Each sources it with $root set. Everything here talks on stderr.

# Debian's names. Where several are joined by |, any will do and the first is installed.
drawing_packages=(libfontconfig1 fonts-quicksand fonts-dejavu-core tzdata)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libdbus-1-3 libpulse0)
desktop_packages=(libxcb1 librsvg2-common xdg-utils 'zenity|xdg-desktop-portal-gtk|xdg-desktop-portal-gnome|xdg-desktop-portal-kde')
virtual_desktop_packages=(xvfb xdotool openbox dunst dbus xterm x11-utils librsvg2-common imagemagick procps libgl1 libgl1-mesa-dri)

published=$root/out/pellory

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Pellory is built with the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
fi

# A built program looks for .NET only in the standard places, unless it is told.
DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}
if [[ -d $DOTNET_ROOT/shared ]]; then export DOTNET_ROOT; fi

# Installs those of the packages that are missing. If it cannot, it says so and goes on: most of them serve one feature only.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local wanted statuses missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    # shellcheck disable=SC2046
    statuses=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' $(tr '|' ' ' <<<"$*") 2>/dev/null) || true
    for wanted in "$@"; do
        grep -qxE "installed ($wanted)" <<<"$statuses" || missing+=("${wanted%%|*}")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || apt=(sudo "${apt[@]}")
    "${apt[@]}" update </dev/null >&2 || true
    "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" </dev/null >/dev/null ||
        echo "They could not be installed. Going on without them; as root, run: apt-get install ${missing[*]}" >&2
}

# Publishes to out/pellory, unless nothing has changed since it last did.
publish() {
    local stamp=$root/out/published sources=("$root"/{src,assets,tools/sounds,Directory.Build.props,Directory.Packages.props})
    if [[ -x $published/pellory && -e $stamp && -z $(find "${sources[@]}" -newer "$stamp" -print -quit) ]]; then
        return
    fi

    echo "Building Pellory..." >&2
    mkdir -p "$root/out"
    touch "$stamp.next"
    # Afresh, because a copy that is running has the old files mapped and would crash if they were written over.
    rm -rf "$published"
    dotnet publish "$root/src/app" --configuration Release --output "$published" --verbosity quiet </dev/null >&2
    mv "$stamp.next" "$stamp"
}
