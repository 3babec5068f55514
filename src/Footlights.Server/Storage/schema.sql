-- A commit is on disk before its request is answered.
PRAGMA journal_mode = WAL;
PRAGMA synchronous = FULL;

-- The device id and the token each open an account, so only their SHA-256 digests are kept.
CREATE TABLE IF NOT EXISTS accounts (
  id            INTEGER PRIMARY KEY,
  open_id       TEXT    NOT NULL,
  device_hash   TEXT    NOT NULL UNIQUE,
  token_hash    TEXT    NOT NULL UNIQUE,
  diamonds      INTEGER NOT NULL CHECK (diamonds >= 0),
  uploaded      INTEGER NOT NULL DEFAULT 0,
  free_spin_day INTEGER NOT NULL DEFAULT 0,
  earned_spins  INTEGER NOT NULL DEFAULT 0
);

-- The account that a login opened last: the one to give back to the game whose own server this is, if it loses its id.
CREATE TABLE IF NOT EXISTS last_login (
  id      INTEGER PRIMARY KEY CHECK (id = 1),
  account INTEGER NOT NULL REFERENCES accounts
);

CREATE TABLE IF NOT EXISTS owned_products (
  account INTEGER NOT NULL REFERENCES accounts,
  product TEXT    NOT NULL,
  PRIMARY KEY (account, product)
);

CREATE TABLE IF NOT EXISTS side_line_props (
  account   INTEGER PRIMARY KEY REFERENCES accounts,
  held      INTEGER NOT NULL,
  purchases INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS affection (
  account   INTEGER NOT NULL REFERENCES accounts,
  npc       TEXT    NOT NULL,
  heartbeat INTEGER NOT NULL,
  PRIMARY KEY (account, npc)
);

-- How many spins videos have earned an account on one local day: no ad network vouches for a video, so they are bounded.
CREATE TABLE IF NOT EXISTS video_spins (
  account INTEGER PRIMARY KEY REFERENCES accounts,
  day     INTEGER NOT NULL,
  earned  INTEGER NOT NULL
);

-- How many accounts the last day that opened one has opened: each device opens one, so a day needs only a few.
CREATE TABLE IF NOT EXISTS registrations (
  id   INTEGER PRIMARY KEY CHECK (id = 1),
  day  INTEGER NOT NULL,
  made INTEGER NOT NULL
);
