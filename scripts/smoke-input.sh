#!/usr/bin/env bash
# A press and its release between two frames, sent to the real window under a virtual screen through
# the X server's test extension, as a quick key tap or a laptop's tap-to-click sends them: a quick
# Escape in the Mansion pauses once, and a quick click on Resume goes back to play.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
dotnet build "$root/src/Vornhal/Vornhal.csproj" -c Release -v quiet -nologo >/dev/null
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
cat > "$work/run.sh" <<SH
#!/usr/bin/env bash
python3 "$work/hands.py" "$work/game.log" &
dotnet "$root/src/Vornhal/bin/Release/net10.0/vornhal.dll" --data-dir "$work/data" --width 640 --height 360 \
    --frames 900 --scene Mansion --report "$work/report.json" > "$work/game.log" 2>&1
wait
SH
cat > "$work/hands.py" <<'PY'
import ctypes, subprocess, sys, time
x, t = ctypes.CDLL("libX11.so.6"), ctypes.CDLL("libXtst.so.6")
x.XOpenDisplay.restype = ctypes.c_void_p
x.XKeysymToKeycode.restype = ctypes.c_ubyte
d = ctypes.c_void_p(x.XOpenDisplay(None))
deadline = time.time() + 120
while "Scene 'Mansion' loaded" not in open(sys.argv[1]).read():
    assert time.time() < deadline, "the Mansion never loaded"
    time.sleep(0.2)
# Past the fade-in, when the level takes input.
time.sleep(4)
tree = subprocess.run(["xwininfo", "-name", "Vornhal"], capture_output=True, text=True).stdout
left = int(tree.split("Absolute upper-left X:")[1].split()[0])
top = int(tree.split("Absolute upper-left Y:")[1].split()[0])
escape = x.XKeysymToKeycode(d, 0xff1b)
t.XTestFakeKeyEvent(d, escape, 1, 0)
t.XTestFakeKeyEvent(d, escape, 0, 0)
x.XSync(d, 0)
time.sleep(2)
# Over the middle of Resume (the pause menu's first button, 166 to 195 down a 360-high window), moving as a hand
# does so the button sees the pointer come.
for i in range(10):
    t.XTestFakeMotionEvent(d, -1, left + 300 + 2 * i, top + 172 + i, 0)
    x.XSync(d, 0)
    time.sleep(0.1)
time.sleep(0.5)
t.XTestFakeButtonEvent(d, 1, 1, 0)
t.XTestFakeButtonEvent(d, 1, 0, 0)
x.XSync(d, 0)
PY
chmod +x "$work/run.sh"
if [ -n "${DISPLAY:-}" ]; then "$work/run.sh"; else xvfb-run -a -s "-screen 0 1920x1080x24" "$work/run.sh"; fi
python3 - "$work/report.json" <<'PY'
import json, sys
report = json.load(open(sys.argv[1]))
pauses = [e["arg"] for e in report["trace"] if e["msg"] == "PAUSE"]
assert pauses == [True, False], f"expected one pause and one resume, got {pauses}"
print("smoke: a quick Escape paused the Mansion once and a quick click on Resume went back to play")
PY
