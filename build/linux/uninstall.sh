#!/bin/sh
# Removes what install.sh installed for the current user: exactly the files, the link and the
# folders listed in ~/.local/lib/vadado/installed-files (a folder only once it is empty).
# Saves and logs ($XDG_DATA_HOME/vadado) stay; the message at the end says where.
set -eu

quiet=${1:-}
data=${XDG_DATA_HOME:-}
case $data in
    /*) ;;
    *) data=$HOME/.local/share ;;
esac
lib=$HOME/.local/lib/vadado
manifest=$lib/installed-files

if [ ! -f "$manifest" ]; then
    echo "uninstall.sh: vadado is not installed for this user (no $manifest)" >&2
    exit 1
fi

entries=$(cat -- "$manifest")
rm -f -- "$manifest"

# Only the kinds of file the installer puts down are touched, whatever the list says (the menu
# entry and icons wherever $XDG_DATA_HOME pointed at install time).
ours() {
    case $1 in
        "$lib"/* | "$HOME"/.local/bin/vadado | /*/applications/vadado.desktop | /*/icons/hicolor/*/apps/vadado.png) return 0 ;;
        *) return 1 ;;
    esac
}

printf '%s\n' "$entries" | while IFS= read -r line; do
    kind=${line%% *}
    path=${line#* }
    case $kind in
        f) if ours "$path" && [ -f "$path" ] && [ ! -L "$path" ]; then rm -f -- "$path"; fi ;;
        l) if ours "$path" && [ -L "$path" ] && [ "$(readlink -- "$path")" = "$lib/vadado" ]; then rm -f -- "$path"; fi ;;
    esac
done

# Folders last and deepest first: the reverse of the order they were made in.
printf '%s\n' "$entries" | sed -n '1!G;h;$p' | while IFS= read -r line; do
    path=${line#* }
    if [ "${line%% *}" = d ] && [ -d "$path" ]; then
        rmdir -- "$path" 2>/dev/null || true
    fi
done

if [ -f "$data/icons/hicolor/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null 2>&1; then
    gtk-update-icon-cache -q -t -f "$data/icons/hicolor" || true
fi

if [ "$quiet" != --quiet ]; then
    echo "vadado is removed. Your saves and log are kept in $data/vadado; delete that folder to remove them too."
fi
