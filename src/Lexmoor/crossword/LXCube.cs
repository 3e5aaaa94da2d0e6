using System.Numerics;
using Lexmoor.Audio;
using Lexmoor.Audio.Synthesis;
using Lexmoor.Comfort;
using Lexmoor.Model;
using Lexmoor.Platform.Audio;
using Lexmoor.Platform.Core;
using Lexmoor.Platform.Scenes;
using Lexmoor.Platform.Transforms;
using Lexmoor.Platform.UI;
using Lexmoor.Screens;

namespace Lexmoor.Crossword;

/// <summary>
/// One crossword tile. It starts blank and is revealed either by its word (a letter drops in) or by a hint (its own
/// letter pops up). A coin tile's coin flies to the coin counter when the tile is revealed and pays one coin there.
/// A tile of a word entered again shakes along the word.
/// </summary>
public sealed class LXCube : Component
{
    /// <summary>Coins cross the screen at this speed, in world units per second, whatever the distance.</summary>
    public const float CoinSpeed = 30f;

    /// <summary>The size a coin shrinks to on its way to the counter.</summary>
    public const float CoinArrivalScale = 0.2f;

    /// <summary>How long the hinted letter takes to pop up to full size.</summary>
    public const float HintPopDuration = 0.3f;

    /// <summary>How much a tile of a word found again swells, and how long each way of its pulse takes.</summary>
    public const float PulseScale = 1.18f;
    public const float PulseDuration = 0.14f;

    /// <summary>Each of the shake's six moves.</summary>
    public const float ShakeStepDuration = 0.07f;

    // The shake swings out and back with offsets shrinking by 6 and ends at rest: ±12, ±6, ±0.
    private static readonly float[] _shakeOffsets = [12f, -12f, 6f, -6f, 0f, -0f];

    /// <summary>Coin sounds played in this run; chooses the next coin's step on the sound manager's scale.</summary>
    private static int _coinIdx;

    /// <summary>The tile's own letter, empty until a hint reveals the tile; set in the template.</summary>
    public TextLabel? cubeText;

    /// <summary>The letter that drops in when the tile's word is found; set in the template.</summary>
    public Template? letterTemplate;

    /// <summary>The tile's grid cell (row 0 at the bottom).</summary>
    public LXCell cell;

    /// <summary>The coin image, a child of the tile, destroyed once the coin has flown; set in the template.</summary>
    public SceneObject? coin;

    private LXCubeData? _data;
    private bool _showHint;
    private bool _enableCoin;
    private Vector3 _restPosition;
    private TweenSequence _shake;
    private TweenSequence _pulse;
    private Vector3 _restScale = Vector3.One;

    static LXCube() => ClassWideState.Register(static () => _coinIdx = 0);

    /// <summary>Coin sounds played so far in this run.</summary>
    public static int CoinSoundsPlayed => _coinIdx;

    /// <summary>True once the tile shows its letter, by its word or by a hint. Setting it true shows the tile's own
    /// letter with a pop, sends the coin and plays "hint".</summary>
    public bool showHint
    {
        get => _showHint;
        set
        {
            if (value == _showHint)
                return;
            _showHint = value;
            if (cubeText is not null)
                cubeText.Text = value ? _data?.letter ?? string.Empty : string.Empty;
            if (value)
                GetComponent<TileLook>()?.ShowHinted();
            HintParticle();
            CoinAnimation();
            Singleton.Live(LXSoundManager.instance)?.Play(ClipNames.Hint, 1f);
        }
    }

    /// <summary>True while the tile still holds a coin to pay.</summary>
    public bool enableCoin
    {
        get => _enableCoin;
        set
        {
            if (value == _enableCoin)
                return;
            _enableCoin = value;
            if (coin is null)
                return;
            if (coin.GetComponent<Image>() is { } image)
                image.Enabled = value;
            AddCoinSound();
        }
    }

    /// <summary>True when the tile was given no letter data.</summary>
    public bool IsEmpty => _data is null;

    /// <summary>The letter and feature the crossword gave the tile.</summary>
    public LXCubeData? Data => _data;

    /// <summary>Places the tile in its cell with its letter data. A coin tile shows its coin, unless the level was
    /// completed before.</summary>
    public void Loaded(LXCell cell, Vector3 position, Vector2 size, LXCubeData data)
    {
        var settings = Singleton.Live(LXGameSettings.instance);
        if (cubeText is not null)
            settings?.ApplyDefaultFont(cubeText);
        _data = data;
        this.cell = cell;
        enableCoin = data?.feature == LXCubeFeature.Coin && !(settings?.IsLevelCompleted() ?? false);
        SceneObject.LocalPosition = position;
        _restPosition = position;
        if (GetComponent<UIRect>() is { } rect)
            rect.Size = size;
        GetComponent<TileLook>()?.Fit(size);
    }

    /// <summary>Reveals the tile for its found word: a letter drops in and the coin flies.</summary>
    public void Appear()
    {
        _showHint = true;
        CreateLetter();
        CoinAnimation();
    }

    /// <summary>Marks the tile as revealed without showing anything, for a tile whose letter is on its way: no hint
    /// may be sold for it while it waits.</summary>
    public void MarkRevealed() => _showHint = true;

    /// <summary>Shakes the tile along its row (or its column when <paramref name="vertical"/>) and brings it back to
    /// its cell. A new shake replaces one still running; other motion of the tile is left alone.</summary>
    public void Shake(bool vertical)
    {
        // From the cell's own place, not from wherever a running shake has the tile, so it always ends in its cell.
        _shake.Cancel();
        var restAxis = vertical ? _restPosition.Y : _restPosition.X;
        var sequence = SceneObject.TweenSequence();
        foreach (var offset in _shakeOffsets)
        {
            sequence.Append(vertical
                ? SceneObject.TweenMoveLocalY(restAxis + offset, ShakeStepDuration)
                : SceneObject.TweenMoveLocalX(restAxis + offset, ShakeStepDuration));
        }
        _shake = sequence;
    }

    /// <summary>Swells the tile and lets it settle, after <paramref name="delay"/> seconds: a word found again points
    /// at where it already is in the grid. A new pulse replaces one still running.</summary>
    public void Pulse(float delay)
    {
        if (!_pulse.IsActive)
            _restScale = SceneObject.LocalScale;
        _pulse.Cancel();
        SceneObject.LocalScale = _restScale;
        _pulse = SceneObject.TweenSequence()
            .Append(SceneObject.TweenScale(_restScale * PulseScale, PulseDuration).SetEase(Ease.OutQuad))
            .Append(SceneObject.TweenScale(_restScale, PulseDuration).SetEase(Ease.InOutSine))
            .SetDelay(delay);
    }

    /// <summary>Drops a new letter into the tile from half a tile above.</summary>
    public void CreateLetter()
    {
        if (letterTemplate is null)
            return;
        var clone = letterTemplate.Instantiate(SceneObject);
        var height = GetComponent<UIRect>()?.EffectiveSize.Y ?? 0f;
        clone.LocalPosition = new Vector3(0f, height * 0.5f, 0f);
        if (clone.GetComponent<LXCubeLetter>() is { } letter)
        {
            if (letter.text is { } label)
            {
                label.Text = _data?.letter ?? string.Empty;
                if (cubeText is not null)
                    label.FontSize = cubeText.FontSize;
            }
            letter.Appear();
        }
        GetComponent<TileLook>()?.ShowFound();
        // The coin stays over the letter until it has flown.
        if (coin is { IsAlive: true })
            coin.SetAsLastSibling();
    }

    /// <summary>Sends the tile's coin to the coin counter, where it pays one coin on arrival.</summary>
    public void CoinAnimation()
    {
        if (!_enableCoin || coin is not { IsAlive: true } flying)
            return;
        // Looked up before the flag is cleared: without a counter the coin stays for a later reveal to pay.
        if (Engine.FindObject(LXCoinLabel.ObjectName)?.GetComponent<LXCoinLabel>() is not { } label)
            return;
        _enableCoin = false;
        // The coin is the tile's child: its tile goes last among the tiles, so no other tile covers the flight.
        SceneObject.SetAsLastSibling();
        var target = label.SceneObject.Position;
        var time = Vector3.Distance(target, flying.Position) / CoinSpeed;
        Action arrived = () =>
        {
            flying.Destroy();
            if (label.IsAlive)
                label.coins = Saturating.Add(label.coins, 1);
        };
        if (ReducedMotion.IsOn(Engine) && flying.GetComponent<Image>() is { } image)
        {
            // No flight across the screen: the coin fades where it is and pays when it would have arrived.
            image.TweenAlpha(0f, time).SetEase(Ease.InQuad).OnComplete(arrived);
        }
        else
        {
            flying.TweenScale(new Vector3(CoinArrivalScale), time).SetEase(Ease.InOutCubic);
            flying.TweenMove(target, time).SetEase(Ease.InOutCubic).OnComplete(arrived);
        }
        PlayEffect();
    }

    /// <summary>Pops the tile's own letter up from nothing once a hint has revealed it.</summary>
    public void HintParticle()
    {
        if (!_showHint || cubeText is null)
            return;
        var letter = cubeText.SceneObject;
        letter.LocalScale = Vector3.Zero;
        letter.TweenScale(Vector3.One, HintPopDuration).SetEase(Ease.OutBack);
    }

    /// <summary>Gives the tile an audio source with the "coin" sound, unless it has one; silent without that sound.</summary>
    public void AddCoinSound()
    {
        if (GetComponent<AudioSource>() is not null)
            return;
        Singleton.Live(LXSoundManager.instance)?.ClipForName(ClipNames.Coin, found =>
            SceneObject.AddComponent<AudioSource>().Clip = found.clip);
    }

    /// <summary>Plays the coin sound one step higher than the last coin's, while sound is on.</summary>
    public void PlayEffect()
    {
        if (Singleton.Live(LXSoundManager.instance) is not { sound: true } manager)
            return;
        if (GetComponent<AudioSource>() is not { } source)
            return;
        source.Pitch = manager.PitchForIdx(_coinIdx);
        source.Play();
        _coinIdx++;
    }
}
