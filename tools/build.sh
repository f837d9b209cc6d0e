# Sourced by ./play, ./inspect and ./check.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds in Release, and speaks only if that fails. The projects form a chain, so further build processes only cost time.
build() {
  local output
  output=$(dotnet build "$1" --configuration Release --verbosity quiet -maxcpucount:1 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Runs a command on a virtual screen of its own.
on_virtual_screen() {
  xvfb-run --auto-servernum --server-num=$((100 + RANDOM % 800)) --server-args='-screen 0 1920x1080x24' "$@"
}
