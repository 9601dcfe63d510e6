"""The plan of every hotel's levels: what each hotel has, and one row per level. make_levels.py turns the rows into
level files and checks that its model players can win them.

A row (made with `row(...)`):
  floors   working floors (the hotel builds one closed floor above them)
  first    the first guest's (start, wanted) floors, when the level's lesson needs it
  guests   guests of the script besides the hotel's workers (special guests included)
  load     how hard the car is pressed: the seconds one guest takes alone divided by the mean gap between arrivals;
           above 1 the player has to share rides
  main     ("deliver", n) | ("likes", n) | ("angry", limit): the main quest; the level is lost once `limit` guests
           are lost on an angry-guest level
  group    largest wave of guests arriving within a second or two of each other (default 2)
  time     seconds of the time-limit sub-quest, or None
  noloss   the no-lost-guest sub-quest
  events   floor events of the hotel's kind; each gets its worker in the script, a little after it breaks out
  special  {visitor kind: how many of the guests are of that kind}
  lift     elevator events of the hotel's kind
  variant  which draw of the script to take (default: the first one the model players win)
"""


class Hotel:
    def __init__(self, name, places=3, event=None, fixer=None, special=(), lift=None, helpers=None, called=(), spare=False):
        self.name = name
        self.places = places        # car places
        self.event = event          # the floor event of the hotel
        self.fixer = fixer          # the worker the script sends for it (None: he comes by himself)
        self.special = list(special)  # the hotel's special guests, in the order its levels bring them in
        self.lift = lift            # the hotel's elevator event
        self.helpers = helpers or {}  # special guest kind -> the worker the script brings for each such guest
        # Special guests for whom the game calls a worker to a floor that is neither their start nor their wanted
        # floor, nor in trouble, nor waiting for a floor event still to come: such a floor must be there.
        self.called = list(called)
        # An event that can fly off before its worker has ended it (the bee swarm): a second worker follows.
        self.spare = spare


def row(floors, guests, load, main, **extra):
    return dict(floors=floors, guests=guests, load=load, main=main, **extra)


def deliver(n):
    return ("deliver", n)


def likes(n):
    return ("likes", n)


def angry(n):
    return ("angry", n)


HOTELS = [
    Hotel("Poor", places=2, event="PoorWaterplumb", fixer="Plumber"),
    Hotel("Rich", event="RichFire", fixer="Fireman", special=["VipClient", "Sleeper"]),
    Hotel("Horror", event="Ghost", fixer="Ghostbuster", special=["Demonic"], called=["Demonic"]),
    Hotel("Criminal", event="CriminalThief", fixer="Policeman", special=["Smoker"], called=["Smoker"]),
    Hotel("Space", event="SpaceDepressurization", fixer="SpaceEngineer", special=["SpaceSlime"]),
    Hotel("Adventure", event="AdventureAztecDoor", fixer="AztecRiddler", lift="AztecLock"),
    Hotel("Sport", event="SportFallenBeam", fixer="SportBeam", special=["Boxer"]),
    Hotel("Superheroes", event="SuperheroSupervillian", fixer=None, special=["FlyingSupervillianTrigger"],
          lift="FlyingSuperVillian"),
    Hotel("Cyberpunk", event="CyberpunkCyberRobot", fixer="CyberpunkShooter", special=["CyberpunkRobot"]),
    Hotel("Laboratory", event="LaboratoryTentacles", fixer="LaboratoryWorker", special=["LaboratoryTeleporter"]),
    Hotel("China", event="ChinaDragon", fixer="ChinaMonk", special=["ChinaPanda"],
          helpers={"ChinaPanda": "ChinaGrandfather"}),
    Hotel("Magic", event="MagicAngryBooks", fixer="MagicWitch", lift="MagicFirefly"),
    Hotel("Farmer", event="FarmerBees", fixer="FarmerWorker", lift="FarmerChickenSpawn", spare=True),
    # Only a hotel's own kinds are pooled with its levels; another hotel's would be made in the middle of play.
    Hotel("Metropolitan", special=["ProhibitedItemClient"], helpers={"ProhibitedItemClient": "SecurityGuard"}),
]

# --- The first hotel ---------------------------------------------------------------------------------------------
# Each level asks one new thing: up and down on two floors, a third floor, sharing the ride, likes, a fourth floor,
# the first angry-guest limit, ... then the burst pipe and its plumber, and the last levels ask for skill.
POOR = [
    row(2, 5, 0.6, deliver(4), group=1, first=(1, 0)),  # up and down: the first guest waits upstairs
    row(3, 6, 0.65, deliver(5), group=1),           # a third floor: choose where to go first
    row(3, 7, 0.8, deliver(6)),                     # two at once: the car holds two
    row(3, 8, 0.8, likes(5)),                       # likes count from here: be quick
    row(4, 8, 0.8, deliver(7)),                     # a fourth floor
    row(4, 9, 0.85, angry(3)),                      # the first limit on lost guests: lost at the third
    row(4, 10, 0.9, likes(6)),
    row(4, 10, 0.95, deliver(9), time=None),
    row(4, 11, 0.95, deliver(10), noloss=True),     # the first level that forgives nothing
    row(5, 11, 0.9, likes(7)),                      # five floors
    row(5, 12, 1.0, angry(3), group=3),             # waves of three
    row(5, 12, 1.05, deliver(11), time="auto"),     # the first time limit
    row(5, 10, 0.85, deliver(9), events=1),         # a burst pipe: the plumber comes, carry him there
    row(5, 12, 0.95, likes(7), events=1),
    row(5, 13, 1.1, angry(3), group=3),
    row(6, 13, 1.0, deliver(12), events=1),         # six floors
    row(6, 14, 1.1, likes(8), group=3),
    row(6, 14, 1.1, angry(3), events=2),            # two burst pipes
    row(6, 15, 1.15, deliver(14), time="auto", group=3),
    row(6, 15, 1.1, likes(9), events=1),
    row(6, 16, 1.1, deliver(16), noloss=True),
    row(6, 16, 1.1, angry(3), events=2, group=3),
    row(6, 17, 1.2, likes(10), events=1, group=3),
    row(6, 18, 1.1, deliver(16), time="auto", events=2, group=3),
]


# --- The later hotels --------------------------------------------------------------------------------------------
# Each hotel's first levels bring in its floor event and its worker, then its special guests and its elevator event
# one at a time (each alone first, then beside the floor event); then they mix with rising difficulty, and the last
# levels ask for skill. The floors and the guests grow with the hotels; the car holds three from the second hotel on.

def later_hotel(order, hotel):
    """The twenty levels of a later hotel; `order` is its place among the later hotels (1 for the second hotel)."""
    # Six working floors at most, as in the first hotel: the camera keeps them all on screen wherever the car is.
    first_floors = max(3 + (order >= 4) + (order >= 9), 4 if hotel.called else 3)
    last_floors = 5 + (order >= 5)
    first_guests = 8 + order // 3
    last_guests = 16 + order // 2
    new_things = list(hotel.special) + ([hotel.lift] if hotel.lift else [])
    has_event = hotel.event is not None

    def size(i):
        t = i / 19
        return (round(first_floors + (last_floors - first_floors) * t),
                round(first_guests + (last_guests - first_guests) * t),
                0.78 + 0.24 * t)

    rows = []

    def add(i, main_of, **extra):
        floors, guests, load = size(i)
        load = extra.pop("load", load)
        rows.append(row(floors, guests, round(load, 2), main_of(guests), **extra))

    def met(kind, count):
        return {"lift": count} if kind == hotel.lift else {"special": {kind: count}}

    i = 0
    if has_event:
        # The floor event alone, twice: the first time gently.
        add(i, lambda g: deliver(g - 1), events=1, load=0.7)
        i += 1
        add(i, lambda g: likes(g * 6 // 10), events=1)
        i += 1
    # Each new thing alone, then beside the floor event.
    for kind in new_things:
        add(i, lambda g: deliver(g - 1), load=0.75, **met(kind, 2))
        i += 1
        add(i, lambda g: angry(4), events=1 if has_event else 0, **met(kind, 3))
        i += 1
    # Then everything together, rising; the quests take turns.
    quests = [
        lambda g: deliver(g - 2),
        lambda g: likes(g * 6 // 10),
        lambda g: angry(4),
        lambda g: deliver(g - 1),
        lambda g: likes(g * 5 // 10),
        lambda g: angry(3),
    ]
    k = 0
    while i < 20:
        late = i >= 16
        extra = {}
        if has_event:
            extra["events"] = 1 + (i >= 11) + (i >= 17)
        special = {}
        for n, kind in enumerate(new_things):
            count = 1 + (i + n) % 3 + (1 if late else 0)
            if kind == hotel.lift:
                # While an elevator event holds the car nobody boards: a little more room between the guests.
                extra["lift"] = min(count, 3)
                extra["load"] = round(size(i)[2] * (1 - 0.05 * extra["lift"]), 2)
            else:
                special[kind] = count
        if special:
            extra["special"] = special
        if k % 4 == 3:
            extra["time"] = "auto"
        if late:
            extra["group"] = 3
        add(i, quests[k % len(quests)], **extra)
        i += 1
        k += 1
    return rows


PLANS = {"Poor": POOR}
for _order, _hotel in enumerate(HOTELS[1:], start=1):
    PLANS[_hotel.name] = later_hotel(_order, _hotel)

# Hand tuning over the rising curve. China's last level: the old men the pandas ride on take car places too.
PLANS["China"][19]["main"] = deliver(PLANS["China"][19]["guests"] - 3)
# The farmer hotel's last level: three swarms with their spare workers crowd the car; two swarms, one guest more to spare.
PLANS["Farmer"][19]["events"] = 2
PLANS["Farmer"][19]["main"] = deliver(PLANS["Farmer"][19]["guests"] - 2)
