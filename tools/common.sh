# What ./play, ./playtest and ./test share.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
    libfontconfig1 fonts-wqy-microhei)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs the Debian packages that are missing, or else prints the line that would. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed missing=() package sudo=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do grep -qxF "installed $package" <<<"$installed" || missing+=("$package"); done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || sudo=(sudo -n)
    echo "Installing ${missing[*]}" >&2
    "${sudo[@]}" apt-get update &>/dev/null || true
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y --no-install-recommends "${missing[@]}" &>/dev/null ||
        echo "Some system packages are missing. Run: sudo apt-get install ${missing[*]}" >&2
}

# build OUTPUT ARGUMENTS...: runs dotnet with the arguments, unless no source has changed since it last made that file.
build() {
    local stamp=$1.built log
    if [[ -f $stamp && -f $1 && -z $(find "$root"/{src,tools,assets} "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        return
    fi

    echo "Building..." >&2
    mkdir -p "$(dirname "$1")"
    touch "$stamp.new"
    log=$(dotnet "${@:2}" -v:q -clp:ErrorsOnly -nodeReuse:false 2>&1) || { echo "$log" >&2; exit 1; }
    mv "$stamp.new" "$stamp"
}

# precompile OUTPUT PROJECT: builds to machine code, so that nothing stutters the first time it happens.
precompile() {
    build "$1" publish "$2" -o "$(dirname "$1")" \
        --use-current-runtime -p:IsPublishable=true -p:PublishSelfContained=false -p:PublishReadyToRun=true
}
