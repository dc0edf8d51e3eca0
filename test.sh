#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 TESTINGPLATFORM_TELEMETRY_OPTOUT=1

# The desktop tests drive the real window on a virtual display, with software OpenGL.
packages=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
  libfontconfig1 fonts-dejavu-core)

install_missing_packages() {
  local missing=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local as_root=()
  if ((EUID != 0)); then
    if ! sudo -n true 2>/dev/null; then
      echo "The tests need these packages: sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if command -v dpkg-query >/dev/null; then
  install_missing_packages
fi

dotnet build -c Release
dotnet format --no-restore --verify-no-changes
dotnet test -c Release --no-build
