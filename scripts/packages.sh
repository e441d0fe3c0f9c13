# Sourced by ./quenzar and ./test: the Debian packages the game draws its text with, what its text loses without
# each, and installing packages with apt-get.

# missing_fonts: sets missing_font_packages to the font packages not installed, and to fontconfig when its
# fc-match, with which the game finds its fonts, is not there. Costs no process.
missing_fonts() {
  missing_font_packages=()
  command -v fc-match >/dev/null 2>&1 || missing_font_packages+=(fontconfig)
  [ -e /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ] || missing_font_packages+=(fonts-dejavu-core)
  [ -e /usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf ] || missing_font_packages+=(fonts-droid-fallback)
  [ -e /usr/share/fonts/truetype/nanum/NanumGothic.ttf ] || missing_font_packages+=(fonts-nanum)
}

# japanese_drawn_with_nanum: whether Japanese text without its own font still shows. It is drawn with the
# Western font, which holds Nanum as a fallback, and Nanum has kana and kanji.
japanese_drawn_with_nanum() {
  [ -e /usr/share/fonts/truetype/nanum/NanumGothic.ttf ] && [ -e /usr/share/fonts/truetype/dejavu/DejaVuSans.ttf ]
}

# font_loss PACKAGE: what the game's text loses while PACKAGE is missing, given the fonts there now. A script
# without its font is drawn with the Western font and its fallbacks; letters none of them has are left blank.
font_loss() {
  case $1 in
    fontconfig) echo "the game finds its fonts with fc-match, so Japanese and Korean text will be left blank" ;;
    fonts-dejavu-core) echo "Western text and the figures (score, coins, level numbers) will be left blank" ;;
    fonts-droid-fallback)
      if japanese_drawn_with_nanum; then
        echo "Japanese text will be drawn with the Korean font (Nanum) instead"
      else
        echo "Japanese text will be left blank"
      fi ;;
    # Droid Sans Fallback has only a few Hangul syllables, so it stands in for nothing here.
    fonts-nanum) echo "Korean text will be left blank" ;;
  esac
}

# apt_install PACKAGE...: one apt-get update, then each package on its own, so one that cannot be had does not
# keep the others out. Sets apt_failed to the packages that did not install, apt_reason[PACKAGE] to apt-get's
# last error about it, and apt_update_error to the update's when the package lists could not be updated.
apt_install() {
  local package log
  apt_failed=()
  declare -gA apt_reason=()
  apt_update_error=
  log=$(mktemp)
  # An old package list may still do, so a failed update does not stop the installs.
  apt-get update -qq >"$log" 2>&1 || apt_update_error=$(tail -n 1 "$log")
  for package in "$@"; do
    if ! DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$package" >"$log" 2>&1; then
      apt_failed+=("$package")
      apt_reason[$package]=$(grep '^E:' "$log" | tail -n 1 || true)
      [ -n "${apt_reason[$package]}" ] || apt_reason[$package]="apt-get install $package failed"
    fi
  done
  rm -f "$log"
}
