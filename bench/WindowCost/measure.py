#!/usr/bin/env python3
"""What the window costs beside a plain SDL window, on this machine, as ratios.

  idle  the processor time of the game idling on the main menu against bench/Brindle.PlainWindow
        (one full-window picture at 60 frames a second), both running side by side
  play  the game's whole frame uncapped in play (--stats: the first start's guide game, or the
        built-in player's game with --autoplay) against the plain frame the same run draws first

Build both in Release first:
  dotnet build -c Release src/Brindle.Desktop && dotnet build -c Release bench/Brindle.PlainWindow
then, on a display (DISPLAY=:N, e.g. under Xvfb):
  python3 bench/WindowCost/measure.py idle [--runs 3] [--seconds 15]
  python3 bench/WindowCost/measure.py play [--runs 3] [--autoplay]
Each run prints its figure with the machine's load; the last line is the median. --game PATH
measures another build (an older commit's executable) against the same plain window.
"""
import argparse, glob, json, os, shutil, statistics, subprocess, sys, tempfile, time

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
GAME = os.path.join(ROOT, "src/Brindle.Desktop/bin/Release/net10.0/Brindle.Desktop")
PLAIN = os.path.join(ROOT, "bench/Brindle.PlainWindow/bin/Release/net10.0/Brindle.PlainWindow")
PICTURE = os.path.join(os.path.dirname(GAME), "Resources/Theme/BG/bg_theme_1.png")
TICK = os.sysconf("SC_CLK_TCK")


def cpu_seconds(pid):
    fields = open(f"/proc/{pid}/stat").read().rsplit(")", 1)[1].split()
    return (int(fields[11]) + int(fields[12])) / TICK


def menu_folder():
    """A data folder past the guide and a first game, so that a start opens on the main menu."""
    folder = tempfile.mkdtemp(prefix="brindle-cost-")
    subprocess.run([GAME, "--headless", "--autoplay", "1", "--seed", "4", "--data-dir", folder],
                   check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    return folder


def idle(runs, seconds):
    folder = menu_folder()
    ratios = []
    try:
        for _ in range(runs):
            game = subprocess.Popen([GAME, "--data-dir", folder], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
            plain = subprocess.Popen([PLAIN, PICTURE, str(seconds + 20)], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
            time.sleep(8)  # both up and settled
            g0, p0, load = cpu_seconds(game.pid), cpu_seconds(plain.pid), os.getloadavg()[0]
            time.sleep(seconds)
            g1, p1 = cpu_seconds(game.pid), cpu_seconds(plain.pid)
            for process in (game, plain):
                process.terminate()
                process.wait()
            ratio = (g1 - g0) / max(1e-9, p1 - p0)
            ratios.append(ratio)
            print(f"idle: game {(g1 - g0) / seconds:.3f} cores, plain {(p1 - p0) / seconds:.3f} cores, ratio {ratio:.2f} (load {load:.1f})")
    finally:
        shutil.rmtree(folder, ignore_errors=True)
    print(f"idle median ratio {statistics.median(ratios):.2f} of {runs}")


def play(runs, autoplay, frames):
    ratios = []
    for run in range(runs):
        folder = tempfile.mkdtemp(prefix="brindle-cost-")
        try:
            args = [GAME, "--data-dir", folder, "--stats", "--frames", str(frames)]
            if autoplay:
                args += ["--autoplay", "1", "--seed", str(run + 3)]
            load = os.getloadavg()[0]
            out = subprocess.run(args, capture_output=True, text=True, timeout=300).stdout
            stats = next(json.loads(line) for line in out.splitlines() if line.startswith("{") and '"plain"' in line)
            ratios.append(stats["ratio"])
            print(f"play: frame {stats['frame_ms']['median']:.3f} ms, plain {stats['plain']['frame_ms']['median']:.3f} ms, ratio {stats['ratio']:.2f} (load {load:.1f})")
        finally:
            shutil.rmtree(folder, ignore_errors=True)
    print(f"play median ratio {statistics.median(ratios):.2f} of {runs}")


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("what", choices=["idle", "play"])
    parser.add_argument("--runs", type=int, default=3)
    parser.add_argument("--seconds", type=float, default=15)
    parser.add_argument("--frames", type=int, default=3000)
    parser.add_argument("--autoplay", action="store_true")
    parser.add_argument("--game", help="another build of the game to measure (e.g. an older commit's, side by side)")
    a = parser.parse_args()
    global GAME
    if a.game:
        GAME = os.path.abspath(a.game)
    for path in (GAME, PLAIN):
        if not os.path.exists(path):
            sys.exit(f"{path} is missing: build it in Release first (see the top of this file)")
    if a.what == "idle":
        idle(a.runs, a.seconds)
    else:
        play(a.runs, a.autoplay, a.frames)


if __name__ == "__main__":
    main()
