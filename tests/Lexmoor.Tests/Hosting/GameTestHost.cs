using Lexmoor.Composition;
using Lexmoor.Content;
using Lexmoor.Model;
using Lexmoor.Platform.Hosting;
using Lexmoor.Tests.Audio;

namespace Lexmoor.Tests.Hosting;

/// <summary>
/// What every headless game of these tests shares: a data folder of its own unless one is given, the headless host,
/// the game booted as the window boots it (stand-in clips bound first, then <see cref="GameStart.Boot"/>), preference
/// keys stored before the first scene, and the saved record as the file holds it.
/// </summary>
public abstract class GameTestHost : IDisposable
{
    private readonly TempFolder? _ownFolder;

    protected GameTestHost(string? dataFolder)
    {
        if (dataFolder is null)
        {
            _ownFolder = new TempFolder();
            dataFolder = _ownFolder.Path;
        }
        DataFolder = dataFolder;
        Host = new HeadlessHost(dataFolder: dataFolder);
    }

    public HeadlessHost Host { get; }

    public Platform.Core.Engine Engine => Host.Engine;

    public string DataFolder { get; }

    public string SettingsPath => Path.Combine(DataFolder, LXGameSettings.FileName);

    public LXGameSettings Settings => LXGameSettings.instance!;

    public LXGameManager Manager => LXGameManager.instance!;

    public int Pref(string key) => Engine.Preferences.GetInt(key, 0);

    /// <summary>The record as the file holds it now.</summary>
    public GameData ReadFile()
    {
        using var stream = File.OpenRead(SettingsPath);
        var read = SettingsFileReader.TryRead(stream, out var fault);
        Assert.True(read is not null, fault);
        return read;
    }

    public void Dispose()
    {
        Host.Dispose();
        _ownFolder?.Dispose();
    }

    /// <summary>Binds stand-in clips and boots the game over <paramref name="chapters"/>.</summary>
    protected void Boot(List<LXChapterData> chapters, GameConfig config)
    {
        SoundHost.BindClips(Engine);
        GameStart.Boot(Engine, chapters, config);
    }

    protected void Store((string Key, int Value)[]? preferences)
    {
        foreach (var (key, value) in preferences ?? [])
            Engine.Preferences.SetInt(key, value);
    }

    /// <summary>Builds the first scene and runs the frame in which its components start.</summary>
    protected void Open(string scene)
    {
        GameStart.Open(Engine, scene);
        Host.Step();
    }
}
