# shellcheck shell=bash
# Installs those of the named Debian or Ubuntu packages that are missing (with sudo when not
# root). Sourced by the generator and the count check, which bring their own tools.
install_missing() {
    local missing=() package
    for package in "$@"; do
        dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
    done
    if (( ${#missing[@]} == 0 )); then
        return
    fi

    local sudo_cmd=()
    (( $(id -u) == 0 )) || sudo_cmd=(sudo)
    echo "Installing: ${missing[*]}"
    "${sudo_cmd[@]}" apt-get update -qq
    DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq "${missing[@]}"
}
