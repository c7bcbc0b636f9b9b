#!/bin/sh
# Installs vadado for the current user, from the folder this script is in:
#   the game        ~/.local/lib/vadado/
#   the command     ~/.local/bin/vadado
#   the menu entry  $XDG_DATA_HOME/applications/vadado.desktop   ($XDG_DATA_HOME: ~/.local/share)
#   the icons       $XDG_DATA_HOME/icons/hicolor/SIZE/apps/vadado.png
# Every file and folder it creates is listed in ~/.local/lib/vadado/installed-files, which
# uninstall.sh reads to remove exactly those. Saves are never touched.
set -eu

here=$(CDPATH='' cd -- "$(dirname -- "$0")" && pwd)
data=${XDG_DATA_HOME:-}
case $data in
    /*) ;;
    *) data=$HOME/.local/share ;; # unset or relative: the default, as the base directory spec says
esac
lib=$HOME/.local/lib/vadado
bin=$HOME/.local/bin
manifest=$lib/installed-files
list=$(mktemp)
trap 'rm -f -- "$list"' EXIT

if [ ! -x "$here/vadado" ] || [ ! -f "$here/vadado.desktop" ]; then
    echo "install.sh: run it from the unpacked vadado folder (no game beside it in $here)" >&2
    exit 1
fi

case $lib in
    *'"'* | *'`'* | *'$'* | *'\'* | *'
'*)
        echo "install.sh: the home folder's path has a character a menu entry cannot carry: $HOME" >&2
        exit 1 ;;
esac

# A previous install is removed first, so nothing of it lingers.
if [ -f "$manifest" ]; then
    sh "$here/uninstall.sh" --quiet
fi

if [ -e "$lib" ]; then
    echo "install.sh: $lib is in the way (it was not made by this installer); move it away first" >&2
    exit 1
fi

# Creates each missing folder on the way to $1, noting it.
make_dir() {
    case $1 in
        /) return ;;
    esac
    if [ ! -d "$1" ]; then
        make_dir "$(dirname -- "$1")"
        mkdir -- "$1"
        echo "d $1" >> "$list"
    fi
}

# Copies $1 to $2, noting the new file.
put() {
    make_dir "$(dirname -- "$2")"
    cp -- "$1" "$2"
    echo "f $2" >> "$list"
}

make_dir "$lib"
(cd "$here" && find . -mindepth 1 -type d | sort) | while IFS= read -r d; do
    mkdir -p -- "$lib/${d#./}"
    echo "d $lib/${d#./}" >> "$list"
done
(cd "$here" && find . -type f | sort) | while IFS= read -r f; do
    cp -p -- "$here/${f#./}" "$lib/${f#./}"
    echo "f $lib/${f#./}" >> "$list"
done

make_dir "$bin"
if [ -e "$bin/vadado" ] || [ -L "$bin/vadado" ]; then
    echo "install.sh: $bin/vadado already exists and is left alone; start the game from the menu or as $lib/vadado"
else
    ln -s -- "$lib/vadado" "$bin/vadado"
    echo "l $bin/vadado" >> "$list"
fi

entry=$(mktemp)
sed -e "s|^Exec=.*|Exec=\"$lib/vadado\"|" -e "s|^TryExec=.*|TryExec=$lib/vadado|" "$here/vadado.desktop" > "$entry"
put "$entry" "$data/applications/vadado.desktop"
rm -f -- "$entry"
chmod 644 -- "$data/applications/vadado.desktop"

for icon in "$here"/icons/hicolor/*/apps/vadado.png; do
    size=$(basename -- "$(dirname -- "$(dirname -- "$icon")")")
    put "$icon" "$data/icons/hicolor/$size/apps/vadado.png"
done

cp -- "$list" "$manifest"

# Desktops that keep an icon cache only see new icons once it is refreshed; a cache that is not
# there is not created.
if [ -f "$data/icons/hicolor/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null 2>&1; then
    gtk-update-icon-cache -q -t -f "$data/icons/hicolor" || true
fi

echo "vadado is installed: start it from the menu (Games), or with $bin/vadado"
case ":$PATH:" in
    *":$bin:"*) ;;
    *) echo "($bin is not on your PATH, so the command needs its full path)" ;;
esac
echo "To remove it: sh $lib/uninstall.sh"
