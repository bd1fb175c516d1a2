#!/bin/sh
# Plays every recorded session here on the present build and writes it anew: the same start and the same
# inputs, with this build's version, content digest and states. Run it when a change alters play on purpose.
set -e
cd "$(dirname "$0")/../.."
dotnet build src/PowerSpire -v q
for f in tests/replays/*.replay; do
    dotnet run --project src/PowerSpire --no-build -- --replay "$f" --headless --record "$f.new"
    mv "$f.new" "$f"
done
