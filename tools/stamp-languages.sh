#!/usr/bin/env bash
# Writes each language file's checksum into the localization settings, so that installed games refresh their copies.
set -euo pipefail
cd "$(dirname "$0")/../content"
settings=resources/Config/LanguageConfig.json

md5_of() { if command -v md5sum >/dev/null; then md5sum <"$1" | cut -c1-32; else md5 -q "$1"; fi; }

text=$(cat "$settings")
for file in streaming/Languages/*.txt; do
  code=$(basename "$file" .txt)
  entry="\"$code\": \"[0-9a-f]*\""
  grep -q "$entry" <<<"$text" || { echo "$settings: Md5Hashes has no entry for \"$code\"" >&2; exit 1; }
  text=$(sed "s/$entry/\"$code\": \"$(md5_of "$file")\"/" <<<"$text")
done
[ "$text" = "$(cat "$settings")" ] || { printf '%s\n' "$text" >"$settings"; echo "stamped $settings"; }
