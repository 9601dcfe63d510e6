#!/usr/bin/env python3
"""Writes the Poor hotel's levels (Poor/level-NNN.json and levels.json) from the plan below, then plays each level
with two model players to check that it can be won.

    python3 assets/levels/tools/make_poor_levels.py          # write the files, print the check and the table
    python3 assets/levels/tools/make_poor_levels.py --check  # write nothing; exit 1 if a file is out of date

The guest script is drawn from a seeded random source, so the output is the same on every run. Tune a level by
editing its row in PLAN and running the script again; commit the script and its output together.
"""

import json
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
LEVELS_DIR = os.path.dirname(HERE)
SEED = 20_24

# One row per level, in play order.
#   floors: working floors (the hotel gets one closed floor above them)
#   guests: standard guests in the script
#   load:   how hard the car is pressed: the seconds one guest takes alone (see lone_guest_seconds) divided by the
#           mean gap between arrivals. Above 1 the player has to share rides; the car holds two.
#   group:  largest wave of guests arriving within a second or two of each other
#   main:   ("deliver", n) | ("likes", n) | ("angry", limit)   (angry: the level is lost once `limit` guests are lost)
#   time:   seconds of the time-limit sub-quest, or None
#   noloss: the no-lost-guest sub-quest
#   variant: another draw of the guest script, for a level whose first draw plays badly (default 0)
PLAN = [
    # A gentle start: two or three floors, a few guests, long gaps.
    dict(floors=2, guests=3, load=0.75, group=1, main=("deliver", 3)),
    dict(floors=2, guests=4, load=0.8, group=1, main=("deliver", 4)),
    dict(floors=3, guests=5, load=0.8, group=1, main=("deliver", 5)),
    # Likes count from level 4 on.
    dict(floors=3, guests=6, load=0.85, group=2, main=("likes", 4)),
    dict(floors=3, guests=7, load=0.9, group=2, main=("deliver", 7)),
    # Four floors, the first angry-guest limit.
    dict(floors=4, guests=7, load=0.9, group=2, main=("angry", 4)),
    dict(floors=4, guests=8, load=0.95, group=2, main=("likes", 6)),
    dict(floors=4, guests=9, load=1.0, group=2, main=("deliver", 8)),
    dict(floors=4, guests=10, load=0.95, group=2, main=("deliver", 10), noloss=True),
    # Five floors.
    dict(floors=5, guests=10, load=1.0, group=2, main=("likes", 7)),
    dict(floors=5, guests=11, load=1.05, group=2, main=("angry", 3)),
    dict(floors=5, guests=12, load=1.1, group=3, main=("deliver", 11)),
    dict(floors=5, guests=12, load=1.1, group=2, main=("likes", 8)),
    dict(floors=5, guests=13, load=1.15, group=3, main=("deliver", 12), time=140),
    dict(floors=5, guests=13, load=1.2, group=3, main=("angry", 3)),
    # Six floors, the Poor hotel's tallest: a breather, then the hardest levels.
    dict(floors=6, guests=13, load=1.1, group=2, main=("likes", 9)),
    dict(floors=6, guests=14, load=1.15, group=3, main=("deliver", 13)),
    dict(floors=6, guests=14, load=1.2, group=3, main=("angry", 3)),
    dict(floors=6, guests=15, load=1.2, group=3, main=("likes", 10)),
    dict(floors=6, guests=15, load=1.2, group=3, main=("deliver", 14), time=150),
    dict(floors=6, guests=16, load=1.1, group=2, main=("deliver", 16), noloss=True),
    dict(floors=6, guests=16, load=1.2, group=3, main=("likes", 11), time=160),
    dict(floors=6, guests=17, load=1.25, group=3, main=("angry", 3)),
    dict(floors=6, guests=18, load=1.2, group=3, main=("deliver", 16), time=180, variant=2),
]

# --- Guest script ------------------------------------------------------------------------------------------------


def arrival_times(rng, row, gap):
    """Integer seconds: waves of up to `group` guests a second or two apart, the waves spaced so that the mean gap
    between guests is `gap`. The first guest is there at second 0."""
    guests, group = row["guests"], row.get("group", 1)
    waves = []
    left = guests
    while left > 0:
        size = min(left, rng.randint(1, group))
        waves.append(size)
        left -= size
    # Each wave is followed by a pause in proportion to its size, varied a little, then the whole script is
    # stretched so that its last wave starts where the mean gap puts it.
    starts = [0.0]
    for size in waves[:-1]:
        starts.append(starts[-1] + size * rng.uniform(0.8, 1.2))
    last = gap * (guests - 1) - 1.5 * (waves[-1] - 1)
    scale = last / starts[-1] if starts[-1] > 0 else 0.0
    times = []
    for start, size in zip(starts, waves):
        for k in range(size):
            times.append(int(round(start * scale)) + k * rng.randint(1, 2))
    return sorted(times)


def pick_trip(rng, floors, previous):
    """A start and a wanted floor: most guests check in at the lobby or leave through it, some visit a neighbour."""
    while True:
        roll = rng.random()
        if roll < 0.4:
            start, wanted = 0, rng.randint(1, floors - 1)
        elif roll < 0.75:
            start, wanted = rng.randint(1, floors - 1), 0
        else:
            start, wanted = rng.sample(range(floors), 2)
        if floors == 2 or (start, wanted) != previous:
            return start, wanted


def make_level(number, row):
    """The guest script as (start, wanted, second) triples: the trips first, then arrivals spaced for the row's
    load on those trips."""
    rng = random.Random(SEED * 1000 + number + 100 * row.get("variant", 0))
    while True:
        pairs = []
        previous = None
        for _ in range(row["guests"]):
            previous = pick_trip(rng, row["floors"], previous)
            pairs.append(previous)
        # Every working floor is built to be visited.
        if {f for pair in pairs for f in pair} == set(range(row["floors"])):
            break
    gap = lone_guest_seconds(pairs) / row["load"]
    times = arrival_times(rng, row, gap)
    return [(s, w, t) for (s, w), t in zip(pairs, times)]


def main_quest(row):
    kind, value = row["main"]
    if kind == "deliver":
        return {"kind": "SuccesfullClientsMainQuest", "neededSuccesfulClientCount": value}
    if kind == "likes":
        return {"kind": "GettingLikesMainQuest", "neededGettingLikesCount": value}
    return {"kind": "AngryClientsMainQuest", "failedClientsCount": value}


def sub_quests(row):
    quests = []
    if row.get("time"):
        quests.append({"kind": "TimeIsOverSubQuest", "failTime": row["time"]})
    if row.get("noloss"):
        quests.append({"kind": "LostClientSubQuest"})
    return quests


def level_json(row, trips):
    def obj(d):
        return json.dumps(d, separators=(", ", ": "))

    lines = [
        "{",
        '  "stageType": "Poor",',
        f'  "floorsCount": {row["floors"] + 1},',
        f'  "badFloorsNum": {row["floors"]},',
        '  "mainQuests": [',
        f"    {obj(main_quest(row))}",
        "  ],",
    ]
    subs = sub_quests(row)
    if subs:
        lines.append('  "subQuests": [')
        lines.append(",\n".join(f"    {obj(q)}" for q in subs))
        lines.append("  ],")
    else:
        lines.append('  "subQuests": [],')
    lines.append('  "clientAction": [')
    entries = [
        obj({"client": "Standart", "floorStarterNumber": s, "floorNeededNumber": w, "startTimer": t})
        for s, w, t in trips
    ]
    lines.append(",\n".join(f"    {e}" for e in entries))
    lines += ["  ],", '  "hotelFloorAction": [],', '  "elevatorAction": []', "}", ""]
    return "\n".join(lines)


def level_list(count):
    files = ",\n".join(f'        "Poor/level-{n:03d}.json"' for n in range(1, count + 1))
    return (
        "{\n"
        '  "hotels": [\n'
        '    {\n'
        '      "hotelClass": "Poor",\n'
        '      "levels": [\n'
        f"{files}\n"
        "      ]\n"
        "    }\n"
        "  ],\n"
        '  "lastLevel": "last-level.json"\n'
        "}\n"
    )


# --- Model players -------------------------------------------------------------------------------------------
# The car accelerates at 2 units/s² up to 3 units/s and floors are 2 units apart. A standard guest sits in a waiting
# cell with patience steps of 10, 8, 6 and 4 seconds: boarded within 18 s it leaves a like, at 24 s it turns angry
# and at 28 s it is lost. Patience stands still while the guest walks in and while it rides. The Poor car holds two.
# Two players check each level: a good one, who drives as fast as the car goes and must lose no guest, and a slow
# one (everything takes 30 % longer), who must still meet the quests. Both count a guest as lost already at 24 s.

GOOD, SLOW = 1.0, 1.3
PRESS_OVERHEAD = 0.5   # seconds lost per ride to imperfect presses
WALK_IN = 3.5          # seconds from spawning off-screen to sitting in the cell (none for second-0 guests)
BOARD = 2.0            # 0.2 s after the car stops, then the walk from the first cell into the car
BOARD_PER_CELL = 0.55  # each further guest boarding at the same stop walks from one cell further back
ALIGHT = 1.2
LIKE_WITHIN = 18.0
LOST_AFTER = 24.0
CELLS = 4
PLACES = 2
STEP = 0.05


def ride_time(floors_apart, slow=1.0):
    distance = 2.0 * floors_apart
    t = math.sqrt(distance) if distance <= 2.25 else 1.5 + (distance - 2.25) / 3.0
    return (t + PRESS_OVERHEAD) * slow


class Guest:
    def __init__(self, start, wanted, due):
        self.start, self.wanted, self.due = start, wanted, due
        self.spawned = None
        self.seated = None
        self.boarded = None
        self.done = False
        self.liked = False
        self.lost = False

    def waited(self, now):
        return now - self.seated


def play(row, trips, slow):
    """Plays the level with a greedy player; answers (delivered, lost, likes, seconds taken, longest wait)."""
    floors = row["floors"]
    guests = [Guest(s, w, t) for s, w, t in trips]
    pending = list(guests)
    queues = {f: [] for f in range(floors)}  # guests on a floor, spawned, in queue order
    riders = []
    car_floor = 0
    busy_until = 0.0
    target = None
    now = 0.0
    longest = 0.0

    def urgency(floor):
        seated = [g for g in queues[floor] if g.seated is not None and g.seated <= now]
        return max((g.waited(now) for g in seated), default=-1.0)

    while any(not g.done for g in guests):
        # Arrivals, at whole seconds, while the floor has a free cell.
        whole = math.floor(now + 1e-9)
        for g in list(pending):
            if g.due <= whole and len(queues[g.start]) < CELLS:
                g.spawned = float(max(whole, g.due))
                g.seated = g.spawned + (0.0 if g.spawned == 0 else WALK_IN * slow)
                queues[g.start].append(g)
                pending.remove(g)
        # Losses.
        for f in range(floors):
            for g in list(queues[f]):
                if g.seated <= now and g.waited(now) >= LOST_AFTER:
                    g.lost = g.done = True
                    queues[f].remove(g)
                    longest = max(longest, LOST_AFTER)

        if now >= busy_until:
            if target is not None:
                # Arrived: riders out, then waiting guests in.
                car_floor = target
                target = None
                stop = 0.0
                out = [g for g in riders if g.wanted == car_floor]
                for g in out:
                    riders.remove(g)
                    g.done = True
                    g.liked = g.boarded - g.seated < LIKE_WITHIN
                if out:
                    stop += ALIGHT * slow
                seated = [g for g in queues[car_floor] if g.seated <= now]
                boarding = seated[: PLACES - len(riders)]
                for g in boarding:
                    queues[car_floor].remove(g)
                    g.boarded = now
                    longest = max(longest, g.waited(now))
                    riders.append(g)
                if boarding:
                    stop += (BOARD + BOARD_PER_CELL * (len(boarding) - 1)) * slow
                busy_until = now + stop
            else:
                target = choose(car_floor, riders, floors, urgency)
                if target is not None:
                    busy_until = now + (ride_time(abs(target - car_floor), slow) if target != car_floor else 0.0)
        now += STEP
        if now > 1000:
            raise RuntimeError("the model player never finishes")

    delivered = sum(1 for g in guests if g.done and not g.lost)
    lost = sum(1 for g in guests if g.lost)
    likes = sum(1 for g in guests if g.liked)
    return delivered, lost, likes, now, longest


def choose(car_floor, riders, floors, urgency):
    """The next stop: the most urgent waiting floor when the car has room and someone has waited long, otherwise the
    nearest floor where a rider gets out or someone waits."""
    room = len(riders) < PLACES
    waiting = {f: urgency(f) for f in range(floors)} if room else {}
    waiting = {f: u for f, u in waiting.items() if u >= 0}
    drops = {g.wanted for g in riders}
    if waiting:
        worst = max(waiting, key=lambda f: waiting[f])
        if waiting[worst] >= 10 or not drops:
            return worst
    candidates = drops | set(waiting)
    if not candidates:
        return None
    return min(candidates, key=lambda f: (abs(f - car_floor), f))


def lone_guest_seconds(trips):
    """The rough bound: seconds the good player needs, without sharing a ride, to fetch a guest from where
    the last one got out and carry it to its floor, on this level's trips."""
    rides = [abs(t[0] - t[1]) for t in trips]
    fetches = [abs(trips[i][0] - trips[i - 1][1]) for i in range(1, len(trips))] or [0]
    fetch = sum(ride_time(d) if d else 0.0 for d in fetches) / len(fetches)
    carry = sum(ride_time(d) for d in rides) / len(rides)
    return fetch + carry + BOARD + ALIGHT


def winnable(row, result):
    delivered, lost, likes, seconds, _ = result
    kind, value = row["main"]
    if row.get("noloss") and lost:
        return False
    if row.get("time") and seconds > row["time"]:
        return False
    if kind == "deliver":
        return delivered >= value
    if kind == "likes":
        return likes >= value
    return lost < value


def summary(result):
    delivered, lost, likes, seconds, longest = result
    return f"delivered {delivered:2d}, lost {lost}, likes {likes:2d}, {seconds:5.1f} s, longest wait {longest:4.1f} s"


def describe_quests(row):
    kind, value = row["main"]
    parts = {"deliver": f"deliver {value}", "likes": f"{value} likes", "angry": f"lose fewer than {value}"}[kind]
    parts = [parts]
    if row.get("time"):
        parts.append(f"time {row['time']} s")
    if row.get("noloss"):
        parts.append("no lost guest")
    return ", ".join(parts)


def main(argv):
    check_only = "--check" in argv
    outputs = {}
    table = [
        "| level | working floors | guests | span (s) | mean gap (s) | lone guest (s) | load | quests |",
        "|---|---|---|---|---|---|---|---|",
    ]
    report = []
    failed = False
    for number, row in enumerate(PLAN, start=1):
        assert row["floors"] >= 2
        trips = make_level(number, row)
        assert all(0 <= s < row["floors"] and 0 <= w < row["floors"] and s != w for s, w, _ in trips)
        outputs[os.path.join("Poor", f"level-{number:03d}.json")] = level_json(row, trips)
        span = trips[-1][2]
        gap = span / (len(trips) - 1) if len(trips) > 1 else float(span)
        lone = lone_guest_seconds(trips)
        table.append(
            f"| {number} | {row['floors']} | {row['guests']} | {span} | {gap:.1f} | {lone:.1f} | {lone / gap:.2f} "
            f"| {describe_quests(row)} |"
        )
        good, slow = play(row, trips, GOOD), play(row, trips, SLOW)
        ok = winnable(row, good) and good[1] == 0 and winnable(row, slow)
        failed |= not ok
        report.append(f"level {number:2d}: good player {summary(good)};  slow player {summary(slow)}  "
                      + ("ok" if ok else "NOT WINNABLE"))
    outputs["levels.json"] = level_list(len(PLAN))

    differs = []
    for name, text in outputs.items():
        path = os.path.join(LEVELS_DIR, name)
        old = open(path, encoding="utf-8").read() if os.path.exists(path) else None
        if old != text:
            differs.append(name)
            if not check_only:
                os.makedirs(os.path.dirname(path), exist_ok=True)
                with open(path, "w", encoding="utf-8", newline="\n") as f:
                    f.write(text)

    print("\n".join(report))
    print()
    print("\n".join(table))
    if check_only and differs:
        print("\nout of date: " + ", ".join(differs), file=sys.stderr)
        return 1
    if failed:
        print("\nsome level is not winnable by the model player", file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
