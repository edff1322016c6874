#!/usr/bin/env python3
"""Start-up of a built game, measured from outside: first frame and hand-over to the main menu.

    bench/Startup/measure-startup.py [--runs N] NAME=EXECUTABLE ...

Each executable runs N times in one Xvfb display, on a data folder that already holds a save
(a first start goes straight into a first game, not the menu). Per run it reads the log:
"First frame drawn N ms after the start" (the host's own figure from the process start) and the
moment the loading screen hands over ("Game_Open", the main menu's first frame), stamped here
from the moment of the spawn. Prints the medians with the machine's load.
"""
import os, shutil, statistics, subprocess, sys, tempfile, time

def run_once(exe, data, env, frames):
    start = time.monotonic()
    proc = subprocess.Popen([exe, "--data-dir", data, "--frames", str(frames), "--log"],
                            stdout=subprocess.PIPE, stderr=subprocess.DEVNULL, env=env, text=True)
    first = menu = None
    for line in proc.stdout:
        if first is None and "First frame drawn" in line:
            first = float(line.split("drawn")[1].split("ms")[0])
        if menu is None and "Game_Open" in line:
            menu = (time.monotonic() - start) * 1000
    proc.wait()
    return first, menu

def main():
    args = sys.argv[1:]
    runs = 7
    if args[:1] == ["--runs"]:
        runs, args = int(args[1]), args[2:]
    targets = [a.split("=", 1) for a in args]
    display = ":%d" % (90 + os.getpid() % 9)
    xvfb = subprocess.Popen(["Xvfb", display, "-screen", "0", "1280x1024x24", "-nolisten", "tcp"],
                            stderr=subprocess.DEVNULL)
    time.sleep(1.0)
    env = {"PATH": "/usr/bin:/bin", "HOME": os.environ.get("HOME", "/tmp"), "DISPLAY": display}
    try:
        print("load:", os.getloadavg())
        for name, exe in targets:
            data = tempfile.mkdtemp(prefix="startup-")
            run_once(exe, data, env, 120)  # the first start makes the save
            firsts, menus = [], []
            for _ in range(runs):
                first, menu = run_once(exe, data, env, 150)
                if first is not None: firsts.append(first)
                if menu is not None: menus.append(menu)
            shutil.rmtree(data, ignore_errors=True)
            print(f"{name}: first frame median {statistics.median(firsts):.0f} ms "
                  f"({min(firsts):.0f}-{max(firsts):.0f}), main menu median "
                  f"{statistics.median(menus):.0f} ms ({min(menus):.0f}-{max(menus):.0f}), runs {runs}")
        print("load:", os.getloadavg())
    finally:
        xvfb.terminate()

if __name__ == "__main__":
    main()
