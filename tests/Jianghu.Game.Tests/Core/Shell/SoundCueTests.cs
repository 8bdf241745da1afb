/*
 * Follows the order of music and effects through a life and a fight. The test class is itself the
 * audio output of the game it drives, so tracks, effects and the word "stop" all land in _heard in
 * the order they were called. Tests clear the list to judge only what comes after.
 */
namespace Jianghu.Game.Tests;

public sealed class SoundCueTests : IAudioOutput
{
    private readonly List<string> _heard = [];
    private readonly GameDriver _game;

    public SoundCueTests() => _game = new(audio: this);

    void IAudioOutput.PlayMusic(string key) => _heard.Add(key);

    void IAudioOutput.StopMusic() => _heard.Add("stop");

    void IAudioOutput.PlayEffect(string key) => _heard.Add(key);

    [Fact]
    public void TheTitleIsSilentTheWorldHasItsTrackAndAFightEndsOnItsVerdict()
    {
        Assert.DoesNotContain(GameBGM.KeyOf(BGM.Main), _heard);

        var hero = _game.EnterLife(age: 20);
        Assert.Equal([GameBGM.KeyOf(BGM.Main)], _heard);

        // Attributes of 5000 make the hero strong enough for the fight to be won, as the Win sound
        // below needs.
        hero.f_lvli = hero.f_tipo = 5000;
        _heard.Clear();
        GameBattle.XiJi(SampleFights.Fighters()[0]);
        Assert.True(new FightDriver(_game).Play());

        Assert.Equal(GameBGM.KeyOf(BGM.Battle), _heard.Find(key => key.StartsWith("Music/", StringComparison.Ordinal)));
        Assert.Contains(_heard, key => key.StartsWith("Effects/BeiJi_", StringComparison.Ordinal));
        var verdict = _heard.IndexOf(GameSE.KeyOf(SE.Win));
        // The music must stop directly before the verdict, with no other sound between them.
        Assert.Equal("stop", _heard[verdict - 1]);
        Assert.Equal(GameBGM.KeyOf(BGM.Main), _heard[^1]);
    }

    [Fact]
    public void SwitchedOffNothingPlaysAndTheMusicSwitchStopsAndRestartsTheTrack()
    {
        _game.EnterLife(age: 20);
        GameOption.instance!.ShowOption();
        // Effects go off first, so the later clicks leave no sound of their own and only music
        // calls are recorded.
        _game.Click("音效：开");
        _heard.Clear();
        _game.Click("音乐：开");
        Assert.Equal(["stop"], _heard);

        Scenes.Load(Scene.MainScene);
        _game.Settle();
        // Loading the main scene again must not start the track while music is off.
        Assert.Equal(["stop"], _heard);

        GameOption.instance!.ShowOption();
        _game.Click("音乐：关");
        Assert.Equal(["stop", GameBGM.KeyOf(BGM.Main)], _heard);
    }
}
