// The phone's side of the phone sensor: pair with the code the game shows, then send the
// motion readings (in g, on the game's axes) and each touch over a WebSocket, and show the
// state the game sends back.
"use strict";

(() => {
  const G = 9.81;
  // Readings go out as they come; while the socket still holds unsent data only the newest
  // waits, and it goes out at the latest after this many milliseconds.
  const FLUSH_MS = 50;
  const TOKEN_KEY = "murrowen-phone-token";

  const $ = (id) => document.getElementById(id);
  const form = $("pair-form"), codeInput = $("code"), connectButton = $("connect");
  const pairing = $("pairing"), training = $("training"), message = $("message");
  const statusLine = $("status"), exerciseLine = $("exercise"), countLine = $("count"), pad = $("pad");

  // The page's own reading sign: browsers that follow the standard report the force that holds
  // the phone up (lying flat, face up: z = +9.81); Safari on iPhone and iPad reports gravity's
  // pull (z = -9.81). The game reads gravity's pull: lying flat, face up is (0, 0, -1).
  const isApple = /iPhone|iPad|iPod/.test(navigator.userAgent)
    || (navigator.platform === "MacIntel" && navigator.maxTouchPoints > 1);
  const sign = isApple ? 1 : -1;

  let socket = null, opened = false, pending = null, flushTimer = 0, lastMotion = 0, retries = 0, wakeLock = null;

  const say = (text) => { message.textContent = text || ""; };
  const fromHash = /(?:^#|&)code=(\d{6})(?:&|$)/.exec(location.hash);
  if (fromHash) {
    codeInput.value = fromHash[1];
    // The code stays out of the address bar, the history and any bookmark.
    history.replaceState(null, "", location.pathname);
  }

  // Motion access must be asked for inside the tap itself (iPhone): before anything is awaited.
  function askForMotion() {
    if (typeof DeviceMotionEvent !== "undefined" && typeof DeviceMotionEvent.requestPermission === "function") {
      return DeviceMotionEvent.requestPermission().catch(() => "denied");
    }
    return Promise.resolve("granted");
  }

  form.addEventListener("submit", async (event) => {
    event.preventDefault();
    const motion = askForMotion();
    const code = codeInput.value.trim();
    if (!/^\d{6}$/.test(code)) { say("Enter the six digits the game shows."); return; }
    connectButton.disabled = true;
    say("Connecting…");
    try {
      const answer = await fetch("/pair", {
        method: "POST",
        headers: { "Content-Type": "application/json" },
        body: JSON.stringify({ code }),
      });
      const body = await answer.json().catch(() => ({}));
      if (answer.status !== 200 || typeof body.token !== "string") {
        say(body.error || (answer.status === 429 ? "Too many wrong codes: wait a minute." : "The game did not take that code."));
        return;
      }
      sessionStorage.setItem(TOKEN_KEY, body.token);
      if ((await motion) !== "granted") {
        say("Motion access was refused, so tilt sets cannot read this phone; touch sets still count. To allow it, close this tab, open the page again and allow motion when asked.");
      }
      retries = 0;
      open(body.token);
    } catch (failure) {
      say("The game cannot be reached. Check that the phone is on the same Wi-Fi as the computer.");
    } finally {
      connectButton.disabled = false;
    }
  });

  function open(token) {
    opened = false;
    socket = new WebSocket(`wss://${location.host}/ws?token=${encodeURIComponent(token)}`);
    socket.addEventListener("open", () => {
      opened = true;
      retries = 0;
      pairing.hidden = true;
      training.hidden = false;
      statusLine.textContent = "Connected to Murrowen";
      statusLine.classList.remove("paused");
      if (!message.textContent.startsWith("Motion access")) say("");
      keepScreenOn();
      setTimeout(() => {
        if (opened && lastMotion === 0) {
          say("This browser sends no motion readings, so tilt sets cannot use it; touch sets still count.");
        }
      }, 3000);
    });
    socket.addEventListener("message", (event) => {
      let data;
      try { data = JSON.parse(event.data); } catch { return; }
      if (data.t === "state") {
        exerciseLine.textContent = data.exercise ? `${spaced(data.exercise)} · ${data.screen}` : data.screen;
        countLine.textContent = String(data.count);
      } else if (data.t === "refused") {
        sessionStorage.removeItem(TOKEN_KEY);
        retries = Infinity;
        say(data.message);
      }
    });
    socket.addEventListener("close", (event) => {
      const wasOpen = opened;
      socket = null;
      opened = false;
      if (!wasOpen) {
        // Refused before it opened: the token is from an earlier run of the game, or another phone is connected.
        if (retries !== Infinity) {
          sessionStorage.removeItem(TOKEN_KEY);
          say("The game did not take this phone. Enter the code the game shows now.");
        }
        showPairing();
        return;
      }
      if (event.code === 1000) {
        // The game closed it on purpose: the sensor was turned off or the game quit.
        sessionStorage.removeItem(TOKEN_KEY);
        say("The game turned the phone sensor off. Turn it on in the game's settings and pair again.");
        showPairing();
        return;
      }
      if (retries < 5) {
        retries++;
        statusLine.textContent = "Connection lost, trying again…";
        statusLine.classList.add("paused");
        setTimeout(() => open(token), 1000 * retries);
      } else {
        say("The game stopped the phone sensor or cannot be reached. Turn it on in the game's settings and pair again.");
        sessionStorage.removeItem(TOKEN_KEY);
        showPairing();
      }
    });
  }

  function showPairing() {
    training.hidden = true;
    pairing.hidden = false;
    codeInput.value = "";
  }

  function spaced(key) {
    return key.replace(/([a-z])([A-Z])/g, "$1 $2");
  }

  function send(payload) {
    if (socket && opened && socket.readyState === WebSocket.OPEN) {
      socket.send(JSON.stringify(payload));
    }
  }

  function flush() {
    flushTimer = 0;
    if (pending) {
      send(pending);
      pending = null;
    }
  }

  window.addEventListener("devicemotion", (event) => {
    const a = event.accelerationIncludingGravity;
    if (!a || a.x === null || a.y === null || a.z === null) return;
    lastMotion = Date.now();
    pending = { t: "motion", x: sign * a.x / G, y: sign * a.y / G, z: sign * a.z / G };
    if (socket && socket.bufferedAmount === 0) {
      flush();
    } else if (!flushTimer) {
      flushTimer = setTimeout(flush, FLUSH_MS);
    }
  });

  pad.addEventListener("pointerdown", (event) => {
    event.preventDefault();
    send({ t: "tap" });
    pad.classList.add("hit");
    setTimeout(() => pad.classList.remove("hit"), 120);
  });

  async function keepScreenOn() {
    try {
      if ("wakeLock" in navigator && !wakeLock) {
        wakeLock = await navigator.wakeLock.request("screen");
        wakeLock.addEventListener("release", () => { wakeLock = null; });
      }
    } catch { /* The screen may sleep; the page says paused in the game then. */ }
  }

  document.addEventListener("visibilitychange", () => {
    if (document.visibilityState === "visible" && opened) keepScreenOn();
  });

  // A reload keeps the pairing of this tab.
  const kept = sessionStorage.getItem(TOKEN_KEY);
  if (kept) open(kept);
})();
