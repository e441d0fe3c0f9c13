# Sourced by ./quenzar: whether the game's Release build is older than what it is built from, and building it.
# A stamp beside the built game is touched when a build starts and kept only when the build succeeds, so a
# failed or interrupted build, or an input edited while it ran, makes the next launch build again.

# The launcher's own build: published ahead of time for this machine (ReadyToRun), so a start spends its first
# few hundred milliseconds opening the window rather than compiling the game's code. The tests build apart.
quenzar_build_dir=src/Quenzar.Desktop/bin/Release/game
quenzar_build_stamp=launcher-build.stamp

# build_is_stale ROOT: succeeds, with the reason in build_reason, when the game under ROOT needs building; fails
# when it is up to date.
# Inputs are everything under src/ (but bin/ and obj/) and content/ (the levels, texts, star ladder and grids are
# built into the game), and the solution-wide files beside them. Folders count too: one changes when a file in it
# is removed or renamed. With nothing changed this costs one find.
build_is_stale() {
  local root=$1 dir="$1/$quenzar_build_dir" inputs=() input newer
  build_reason=
  if [ ! -f "$dir/Quenzar.dll" ]; then build_reason="it is not built yet"; return 0; fi
  if [ ! -f "$dir/$quenzar_build_stamp" ]; then build_reason="its last build by ./quenzar failed or did not finish"; return 0; fi
  for input in "$root"/{src,content,Directory.Build.props,Directory.Build.targets,Directory.Packages.props,Quenzar.slnx,global.json,NuGet.Config,NuGet.config,nuget.config}; do
    if [ -e "$input" ]; then inputs+=("$input"); fi
  done
  [ ${#inputs[@]} -gt 0 ] || return 1
  newer=$(find "${inputs[@]}" \( -name bin -o -name obj \) -prune -o -newer "$dir/$quenzar_build_stamp" -print -quit)
  if [ -n "$newer" ]; then build_reason="${newer#"$root"/} changed since the last build"; return 0; fi
  return 1
}

# build_game ROOT: builds the game in Release, compiled ahead of time; on failure shows the build's output and fails.
build_game() {
  local root=$1 dir="$1/$quenzar_build_dir" project log
  # The first build makes bin/ and obj/ beside each project, which would change the projects' folders after
  # the stamp; made before it, they do not count as a change.
  for project in "$root"/src/*/; do mkdir -p "$project/bin" "$project/obj"; done
  mkdir -p "$dir"
  rm -f "$dir/$quenzar_build_stamp"
  touch "$dir/$quenzar_build_stamp.new"
  log=$(mktemp)
  if dotnet publish "$root/src/Quenzar.Desktop/Quenzar.Desktop.csproj" -c Release --use-current-runtime --self-contained false \
      -p:PublishReadyToRun=true -o "$dir" -nologo -v quiet >"$log" 2>&1; then
    mv "$dir/$quenzar_build_stamp.new" "$dir/$quenzar_build_stamp"
    rm -f "$log"
    return 0
  fi
  cat "$log" >&2
  rm -f "$log" "$dir/$quenzar_build_stamp.new"
  return 1
}
