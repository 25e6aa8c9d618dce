#!/usr/bin/env bash
# Makes GameData.g.cs from GameData.fbs. Needs flatc 2.0.8 (Debian: flatbuffers-compiler).
set -euo pipefail
cd "$(dirname "$0")"
out=$(mktemp -d)
trap 'rm -r "$out"' EXIT

flatc --csharp --gen-object-api --gen-onefile --no-warnings -o "$out" GameData.fbs

# That compiler predates the run-time library's present namespace and version check.
sed -e 's/global::FlatBuffers/global::Google.FlatBuffers/' \
    -e 's/(FlatBuffers\./(/' \
    -e 's/FLATBUFFERS_2_0_8/FLATBUFFERS_25_2_10/' \
    "$out"/*.cs > GameData.g.cs
