using System.Security.Cryptography;
using System.Text;

namespace Murrowen.Phone;

/// <summary>
/// Hands out the pairing code and the tokens it buys. A code is random, single-use and lasts
/// five minutes; five wrong codes in a row lock pairing for a minute (and the code is changed,
/// so the wrong guesses are lost with it). Safe to call from any thread.
/// </summary>
internal sealed class PairingDesk
{
    /// <summary>Wrong codes in a row before pairing locks.</summary>
    public const int WrongTriesBeforeLock = 5;

    /// <summary>Tokens kept valid at once: a phone that paired earlier in the run may come back after its page reloads.</summary>
    public const int TokensKept = 8;

    /// <summary>How long a code can be used.</summary>
    public static readonly TimeSpan CodeLifetime = TimeSpan.FromMinutes(5);

    /// <summary>How long pairing stays locked after too many wrong codes.</summary>
    public static readonly TimeSpan LockTime = TimeSpan.FromMinutes(1);

    private readonly TimeProvider _clock;
    private readonly Lock _gate = new();
    private readonly LinkedList<string> _tokens = new();
    private string _code = string.Empty;
    private DateTimeOffset _codeExpires;
    private DateTimeOffset _lockedUntil;
    private int _wrongTries;

    public PairingDesk(TimeProvider clock)
    {
        _clock = clock;
        NewCode();
    }

    /// <summary>Rises each time the code changes, so the card knows to show the new one.</summary>
    public int Generation { get; private set; }

    /// <summary>The code to show now: a fresh one when the last expired.</summary>
    public string CurrentCode()
    {
        lock (_gate)
        {
            if (_clock.GetUtcNow() >= _codeExpires)
            {
                NewCode();
            }

            return _code;
        }
    }

    /// <summary>Trades a code for a token: paired with the token, refused (wrong, used or expired) or locked.</summary>
    public PairingResult TryPair(string? code, out string token)
    {
        token = string.Empty;
        lock (_gate)
        {
            var now = _clock.GetUtcNow();
            if (now < _lockedUntil)
            {
                return PairingResult.Locked;
            }

            if (now >= _codeExpires)
            {
                NewCode();
            }

            if (code is null || !SameText(code, _code))
            {
                if (++_wrongTries >= WrongTriesBeforeLock)
                {
                    _wrongTries = 0;
                    _lockedUntil = now + LockTime;
                    NewCode();
                }

                return PairingResult.Refused;
            }

            _wrongTries = 0;
            token = NewToken();
            NewCode();
            return PairingResult.Paired;
        }
    }

    /// <summary>True for a token this desk handed out and still keeps.</summary>
    public bool Accepts(string? token)
    {
        if (string.IsNullOrEmpty(token))
        {
            return false;
        }

        lock (_gate)
        {
            // Every kept token is compared, so the time taken tells nothing about which matched.
            var accepted = false;
            foreach (var kept in _tokens)
            {
                accepted |= SameText(token, kept);
            }

            return accepted;
        }
    }

    private static bool SameText(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    private void NewCode()
    {
        _code = RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", System.Globalization.CultureInfo.InvariantCulture);
        _codeExpires = _clock.GetUtcNow() + CodeLifetime;
        Generation++;
    }

    private string NewToken()
    {
        var token = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        _tokens.AddLast(token);
        if (_tokens.Count > TokensKept)
        {
            _tokens.RemoveFirst();
        }

        return token;
    }
}
