#!/usr/bin/env python3
"""Writes every hotel's levels (<Hotel>/level-NNN.json and levels.json) from the plans in level_plans.py, then plays
each level with two model players to check that it can be won.

    python3 assets/levels/tools/make_levels.py          # write the files, print the check and the tables
    python3 assets/levels/tools/make_levels.py --check  # write nothing; exit 1 if a file is out of date
    python3 assets/levels/tools/make_levels.py --tables # print the plan tables only, as the README shows them

The scripts are drawn from a seeded random source, so the output is the same on every run. Tune a level by editing
its row in level_plans.py and running the script again; commit the scripts and their output together.
"""

import json
import math
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
LEVELS_DIR = os.path.dirname(HERE)
sys.path.insert(0, HERE)

from level_plans import HOTELS, PLANS  # noqa: E402

SEED = 20_24
# A floor event's floor is kept quiet from a little before it breaks out until its worker has surely cleared it:
# no guest arrives there and nobody is sent there meanwhile.
QUIET_BEFORE_WANTED = 20
QUIET_BEFORE_START = 15
QUIET_AFTER = 30
WORKER_DELAY = 1        # seconds after the event breaks out that its worker comes
SPARE_WORKER_DELAY = 20  # and a second one, for an event that can fly off
FIRST_EVENT_SECOND = 6
FIRST_LIFT_SECOND = 10

# --- Scripts -----------------------------------------------------------------------------------------------------


def arrival_times(rng, row, gap):
    """Integer seconds: waves of up to `group` guests a second or two apart, the waves spaced so that the mean gap
    between guests is `gap`. The first guest is there at second 0."""
    guests, group = row["guests"], row.get("group", 2)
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


def pick_trip(rng, floors, previous, avoid=()):
    """A start and a wanted floor: most guests check in at the lobby or leave through it, some visit a neighbour.
    Floors in `avoid` are neither start nor wanted floor."""
    allowed = [f for f in range(floors) if f not in avoid]
    upper = [f for f in allowed if f != 0]
    while True:
        roll = rng.random()
        if roll < 0.4 and 0 in allowed and upper:
            start, wanted = 0, rng.choice(upper)
        elif roll < 0.75 and 0 in allowed and upper:
            start, wanted = rng.choice(upper), 0
        else:
            start, wanted = rng.sample(allowed, 2)
        if floors == 2 or (start, wanted) != previous or len(allowed) == 2:
            return start, wanted


def spread(rng, count, first, last):
    """`count` seconds spread over first..last, each a little off its even place."""
    if count == 0:
        return []
    step = (last - first) / count
    return [max(first, int(round(first + step * (k + 0.3) + rng.uniform(-0.2, 0.2) * step))) for k in range(count)]


def make_level(hotel, number, row):
    """The level's script: guests, workers, floor events and elevator events."""
    rng = random.Random(SEED * 1000 + number + 100 * row.get("variant", 0) + 7919 * HOTELS.index(hotel))
    floors = row["floors"]
    while True:
        pairs = []
        previous = None
        for _ in range(row["guests"]):
            previous = pick_trip(rng, floors, previous)
            pairs.append(previous)
        if "first" in row:
            pairs[0] = tuple(row["first"])
        # Every working floor is built to be visited.
        if {f for pair in pairs for f in pair} == set(range(floors)):
            break
    gap = lone_guest_seconds(pairs) / row["load"]
    times = arrival_times(rng, row, gap)
    span = times[-1]

    # Floor events, each on an upper floor, with the floor kept quiet around it.
    events = []
    for second in spread(rng, row.get("events", 0), FIRST_EVENT_SECOND, max(span - 10, FIRST_EVENT_SECOND + 1)):
        choices = [f for f in range(1, floors) if not events or f != events[-1][0]]
        events.append((rng.choice(choices), second))
    for i, t in enumerate(times):
        busy = {f for f, e in events if e - QUIET_BEFORE_WANTED <= t <= e + QUIET_AFTER}
        starts_busy = {f for f, e in events if e - QUIET_BEFORE_START <= t <= e + QUIET_AFTER}
        if pairs[i][1] in busy or pairs[i][0] in starts_busy:
            pairs[i] = pick_trip(rng, floors, None, avoid=busy | starts_busy)

    # Guest kinds: the special guests take places after the first few, spread over the script.
    kinds = ["Standart"] * len(pairs)
    for kind, count in row.get("special", {}).items():
        free = [i for i in range(2, len(pairs)) if kinds[i] == "Standart"]
        for i in sorted(rng.sample(free, min(count, len(free)))):
            kinds[i] = kind

    # A guest the game calls a worker for leaves him a floor to come to: not its own two floors, and none that
    # a floor event holds or will hold (the game keeps those clear of called workers until their event is over).
    for i, kind in enumerate(kinds):
        if kind not in hotel.called:
            continue
        for _ in range(50):
            held = {f for f, e in events if e + QUIET_AFTER >= times[i]}
            if set(range(floors)) - held - set(pairs[i]):
                break
            pairs[i] = pick_trip(rng, floors, None, avoid=held if len(set(range(floors)) - held) >= 3 else ())
        else:
            raise RuntimeError(f"{hotel.name} level {number}: no floor left for the worker a {kind} calls")

    entries = [(t, kinds[i], s, w) for i, ((s, w), t) in enumerate(zip(pairs, times))]
    # A worker for each floor event, a second after it breaks out, from the lobby.
    if hotel.fixer:
        for floor, second in events:
            entries.append((second + WORKER_DELAY, hotel.fixer, 0, floor))
            if hotel.spare:
                entries.append((second + SPARE_WORKER_DELAY, hotel.fixer, 0, floor))
    # The workers some special guests need: the old man a panda rides on, the guard who stops a guest with a
    # forbidden item. Each waits for his guest, from a little before it.
    for t, kind, s, w in list(entries):
        helper = hotel.helpers.get(kind)
        if helper is None:
            continue
        quiet = [f for f in range(floors) if f not in (s, w) and not any(e - QUIET_BEFORE_WANTED <= t <= e + QUIET_AFTER for g, e in events if g == f)]
        floor = rng.choice(quiet or [f for f in range(floors) if f not in (s, w)] or [w])
        wanted = s if floor != s else w
        entries.append((max(0, t - 6), helper, floor, wanted))
    entries.sort(key=lambda e: (e[0], 0 if e[1] == "Standart" else 1))

    lifts = []
    for second in spread(rng, row.get("lift", 0), FIRST_LIFT_SECOND, max(span - 5, FIRST_LIFT_SECOND + 1)):
        lifts.append(lift_event(rng, hotel.lift, floors, second))
    return entries, events, lifts


def lift_event(rng, kind, floors, second):
    if kind == "AztecLock":
        # The mask hangs one floor above floorNumber, which the closed floor on top makes always built.
        return (kind, rng.randrange(floors), second, sorted(rng.sample(range(floors), 2)))
    if kind == "MagicFirefly":
        start, wanted = rng.sample(range(floors), 2)
        return (kind, start, second, [wanted])
    if kind == "FarmerChickenSpawn":
        return (kind, rng.randrange(1, floors), second, [])
    return (kind, 0, second, [])


# --- Files -------------------------------------------------------------------------------------------------------


def main_quest(row):
    kind, value = row["main"]
    if kind == "deliver":
        return {"kind": "SuccesfullClientsMainQuest", "neededSuccesfulClientCount": value}
    if kind == "likes":
        return {"kind": "GettingLikesMainQuest", "neededGettingLikesCount": value}
    return {"kind": "AngryClientsMainQuest", "failedClientsCount": value}


def sub_quests(row, time_limit):
    quests = []
    if time_limit:
        quests.append({"kind": "TimeIsOverSubQuest", "failTime": time_limit})
    if row.get("noloss"):
        quests.append({"kind": "LostClientSubQuest"})
    return quests


def level_json(hotel, row, script, time_limit):
    entries, events, lifts = script

    def obj(d):
        return json.dumps(d, separators=(", ", ": "))

    def block(name, items, last=False):
        end = "" if last else ","
        if not items:
            return [f'  "{name}": []{end}']
        return [f'  "{name}": [', ",\n".join(f"    {obj(i)}" for i in items), f"  ]{end}"]

    lines = [
        "{",
        f'  "stageType": "{hotel.name}",',
        f'  "floorsCount": {row["floors"] + 1},',
        f'  "badFloorsNum": {row["floors"]},',
        '  "mainQuests": [',
        f"    {obj(main_quest(row))}",
        "  ],",
    ]
    lines += block("subQuests", sub_quests(row, time_limit))
    lines += block("clientAction", [
        {"client": k, "floorStarterNumber": s, "floorNeededNumber": w, "startTimer": t} for t, k, s, w in entries])
    lines += block("hotelFloorAction", [
        {"floorStatus": hotel.event, "floorNumber": f, "startTimer": t} for f, t in events])
    lines += block("elevatorAction", [
        {"elevatorType": k, "floorNumber": f, "startTimer": t, "floorNumberTargets": targets}
        for k, f, t, targets in lifts], last=True)
    lines += ["}", ""]
    return "\n".join(lines)


def level_list(counts):
    hotels = []
    for hotel in HOTELS:
        files = ",\n".join(f'        "{hotel.name}/level-{n:03d}.json"' for n in range(1, counts[hotel.name] + 1))
        hotels.append(
            "    {\n"
            f'      "hotelClass": "{hotel.name}",\n'
            '      "levels": [\n'
            f"{files}\n"
            "      ]\n"
            "    }")
    return "{\n" '  "hotels": [\n' + ",\n".join(hotels) + "\n  ],\n" '  "lastLevel": "last-level.json"\n' "}\n"


# --- Model players -------------------------------------------------------------------------------------------
# The car accelerates at 2 units/s² up to 3 units/s and floors are 2 units apart. A standard guest sits in a waiting
# cell with patience steps of 10, 8, 6 and 4 seconds: boarded within 18 s it leaves a like, at 24 s it turns angry
# and at 28 s it is lost. Patience stands still while the guest walks in and while it rides. The first hotel's car
# holds two, the others three. Two players check each level: a good one, who drives as fast as the car goes and must
# lose no guest, and a slow one (everything takes 30 % longer), who must still meet the quests. Both count a guest
# as lost already at 24 s. Special guests are played as standard guests; a worker is fetched as soon as he sits and
# carried to his floor before anyone else. Elevator events are not played by the model: the autoplay in the tests
# plays every level in the game itself.

GOOD, SLOW = 1.0, 1.3
PRESS_OVERHEAD = 0.5   # seconds lost per ride to imperfect presses
WALK_IN = 3.5          # seconds from spawning off-screen to sitting in the cell (none for second-0 guests)
BOARD = 2.0            # 0.2 s after the car stops, then the walk from the first cell into the car
BOARD_PER_CELL = 0.55  # each further guest boarding at the same stop walks from one cell further back
ALIGHT = 1.2
LIKE_WITHIN = 18.0
LOST_AFTER = 24.0
CELLS = 4
STEP = 0.05
# Workers who wait on their floor for their guest and never board; the model leaves them out.
FLOOR_WAITERS = {"SecurityGuard"}


def ride_time(floors_apart, slow=1.0):
    distance = 2.0 * floors_apart
    t = math.sqrt(distance) if distance <= 2.25 else 1.5 + (distance - 2.25) / 3.0
    return (t + PRESS_OVERHEAD) * slow


class Guest:
    def __init__(self, start, wanted, due, worker):
        self.start, self.wanted, self.due, self.worker = start, wanted, due, worker
        self.spawned = None
        self.seated = None
        self.boarded = None
        self.done = False
        self.liked = False
        self.lost = False

    def waited(self, now):
        return now - self.seated


def play(row, places, entries, slow):
    """Plays the level with a greedy player; answers (delivered, lost, likes, seconds taken, longest wait)."""
    floors = row["floors"]
    guests = [Guest(s, w, t, k != "Standart" and k in WORKERS) for t, k, s, w in entries if k not in FLOOR_WAITERS]
    pending = list(guests)
    queues = {f: [] for f in range(floors)}  # visitors on a floor, spawned, in queue order
    riders = []
    car_floor = 0
    busy_until = 0.0
    target = None
    now = 0.0
    longest = 0.0

    def urgency(floor):
        seated = [g for g in queues[floor] if g.seated is not None and g.seated <= now]
        return max((1000.0 if g.worker else g.waited(now) for g in seated), default=-1.0)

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
                if not g.worker and g.seated <= now and g.waited(now) >= LOST_AFTER:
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
                boarding = seated[: places - len(riders)]
                for g in boarding:
                    queues[car_floor].remove(g)
                    g.boarded = now
                    if not g.worker:
                        longest = max(longest, g.waited(now))
                    riders.append(g)
                if boarding:
                    stop += (BOARD + BOARD_PER_CELL * (len(boarding) - 1)) * slow
                busy_until = now + stop
            else:
                target = choose(car_floor, riders, places, floors, urgency)
                if target is not None:
                    busy_until = now + (ride_time(abs(target - car_floor), slow) if target != car_floor else 0.0)
        now += STEP
        if now > 1500:
            raise RuntimeError("the model player never finishes")

    served = [g for g in guests if not g.worker]
    delivered = sum(1 for g in served if g.done and not g.lost)
    lost = sum(1 for g in served if g.lost)
    likes = sum(1 for g in served if g.liked)
    return delivered, lost, likes, now, longest


def choose(car_floor, riders, places, floors, urgency):
    """The next stop: a worker's floor first; the most urgent waiting floor when the car has room and someone has
    waited long; otherwise the nearest floor where a rider gets out or someone waits."""
    for g in riders:
        if g.worker:
            return g.wanted
    room = len(riders) < places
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


def winnable(row, result, time_limit):
    delivered, lost, likes, seconds, _ = result
    kind, value = row["main"]
    if row.get("noloss") and lost:
        return False
    if time_limit and seconds > time_limit:
        return False
    if kind == "deliver":
        return delivered >= value
    if kind == "likes":
        return likes >= value
    return lost < value


def summary(result):
    delivered, lost, likes, seconds, longest = result
    return f"delivered {delivered:2d}, lost {lost}, likes {likes:2d}, {seconds:5.1f} s, longest wait {longest:4.1f} s"


def describe(hotel, row, time_limit):
    kind, value = row["main"]
    parts = [{"deliver": f"deliver {value}", "likes": f"{value} likes", "angry": f"lose fewer than {value}"}[kind]]
    if time_limit:
        parts.append(f"time {time_limit} s")
    if row.get("noloss"):
        parts.append("no lost guest")
    return ", ".join(parts)


def what_else(hotel, row):
    parts = []
    if row.get("events"):
        parts.append(f"{row['events']} × {hotel.event}")
    for kind, count in row.get("special", {}).items():
        parts.append(f"{count} × {kind}")
    if row.get("lift"):
        parts.append(f"{row['lift']} × {hotel.lift}")
    return ", ".join(parts) or "—"


WORKERS = {h.fixer for h in HOTELS if h.fixer} | {w for h in HOTELS for w in h.helpers.values()}


def build(hotel, number, row):
    """The level's script, its time limit, its file text and its check: (text, table row, report line, ok)."""
    script = make_level(hotel, number, row)
    entries, events, lifts = script
    floors = row["floors"]
    assert floors >= 2
    assert all(0 <= s < floors and 0 <= w < floors and s != w for _, _, s, w in entries)
    good = play(row, hotel.places, entries, GOOD)
    slow = play(row, hotel.places, entries, SLOW)
    time_limit = row.get("time")
    if time_limit == "auto":
        time_limit = int(math.ceil(slow[3] * 1.15 / 10.0) * 10)
    ok = winnable(row, good, time_limit) and good[1] == 0 and winnable(row, slow, time_limit)
    guest_entries = [e for e in entries if e[1] not in WORKERS]
    trips = [(s, w) for _, _, s, w in guest_entries]
    span = guest_entries[-1][0]
    gap = span / (len(guest_entries) - 1) if len(guest_entries) > 1 else float(span)
    lone = lone_guest_seconds(trips)
    table = (f"| {number} | {floors} | {row['guests']} | {span} | {gap:.1f} | {lone / gap:.2f} "
             f"| {describe(hotel, row, time_limit)} | {what_else(hotel, row)} |")
    report = (f"{hotel.name} {number:2d}: good player {summary(good)};  slow player {summary(slow)}  "
              + ("ok" if ok else "NOT WINNABLE"))
    return level_json(hotel, row, script, time_limit), table, report, ok


MAX_VARIANTS = 8

TABLE_HEAD = [
    "| level | working floors | guests | span (s) | mean gap (s) | load | quests | events and special guests |",
    "|---|---|---|---|---|---|---|---|",
]


def main(argv):
    check_only = "--check" in argv
    tables_only = "--tables" in argv
    outputs = {}
    tables = []
    report = []
    failed = False
    counts = {}
    for hotel in HOTELS:
        plan = PLANS[hotel.name]
        counts[hotel.name] = len(plan)
        tables += ["", f"#### {hotel.name}", ""] + TABLE_HEAD
        for number, row in enumerate(plan, start=1):
            # A row without a variant of its own takes the first draw its model players win.
            for variant in ([row["variant"]] if "variant" in row else range(MAX_VARIANTS)):
                text, table, line, ok = build(hotel, number, dict(row, variant=variant))
                if ok:
                    break
            outputs[os.path.join(hotel.name, f"level-{number:03d}.json")] = text
            tables.append(table)
            report.append(line)
            failed |= not ok
    outputs["levels.json"] = level_list(counts)

    if tables_only:
        print("\n".join(tables))
        return 0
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
    print("\n".join(tables))
    if check_only and differs:
        print("\nout of date: " + ", ".join(differs), file=sys.stderr)
        return 1
    if failed:
        print("\nsome level is not winnable by the model player", file=sys.stderr)
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
