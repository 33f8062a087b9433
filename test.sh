#!/usr/bin/env bash
# Builds everything and runs every test, those that open a window under Xvfb included.
# Arguments go to the test runner, for example: ./test.sh -namespace Scopeward.Tests.Quality
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

install_missing "${WINDOW_PACKAGES[@]}" xvfb xauth xdotool x11-utils imagemagick e2fsprogs dosfstools fusefat strace
dotnet build -c Release -v:quiet --disable-build-servers

report=artifacts/test-report.xml
rm -f "$report"
status=0
xvfb-run -a -s '-screen 0 1400x1100x24' dotnet run -c Release --no-build --project tests -- -noColor -result-xml "$report" "$@" || status=$?

count() { grep -o '<assembly [^>]*>' "$report" | sed -E "s/.* $1=\"([0-9]+)\".*/\1/"; }
echo "$(count passed) passed, $(count failed) failed"
exit "$status"
