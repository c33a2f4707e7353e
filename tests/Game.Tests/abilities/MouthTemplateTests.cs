using Aquagenesis.Abilities;
using Aquagenesis.Creature;
using Aquagenesis.Platform;
using Aquagenesis.Platform.Testing;
using Aquagenesis.Templates.Food;
using Aquagenesis.Templates.Parts;

namespace Aquagenesis.Tests.Abilities;

public sealed class MouthTemplateTests : IDisposable
{
    private readonly Harness _harness = new(0.02f);

    public void Dispose() => _harness.Dispose();

    private static GameObject Play(string part)
    {
        foreach (var editor in PartCatalogue.Templates())
            if (editor.name == part) return editor.GetComponent<Cube>()!.game!;
        throw new ArgumentException("no part " + part);
    }

    [Theory]
    [InlineData("Rot1", typeof(Hobotok))]
    [InlineData("Hobotok1", typeof(Hobotok))]
    [InlineData("Chelust1", typeof(Chelust2))]
    [InlineData("ChelustKlyki", typeof(Chelust2))]
    [InlineData("ChelustV1", typeof(ChelustVseyadnaya))]
    [InlineData("Hobotok2", typeof(Hobotok2))]
    public void CatalogueMouthsCarryTheirMouthAndZones(string part, Type mouthType)
    {
        var play = Play(part);
        var mouth = (Rot)play.GetComponent(mouthType)!;

        Assert.NotNull(mouth);
        Assert.Same(play.transform, mouth.pointTransform!.parent);
        foreach (var zone in play.GetComponentsInChildren<JawZone>()) Assert.Same(mouth, zone.rot);
        var relay = play.GetComponentInChildren<HobotokEnter1>();
        Assert.Equal(mouth is Hobotok, relay is not null && relay.hob == mouth);
        Assert.Equal(mouth is RotActive ? 2 : 0, play.GetComponentsInChildren<JawZone>().Length);
    }

    // The clip's events reach the jaw only through the relay on the clip's own object.
    [Theory]
    [InlineData("Chelust1", "Open", "Close")]
    [InlineData("ChelustV1", "Open", "Close")]
    [InlineData("Hobotok2", "Otkr", "Zakr")]
    public void BitingMouthsPlayTheirClipWithOpenAndCloseEventsOnTheRelay(string part, string open, string close)
    {
        var play = Play(part);
        var model = play.transform.Find(MouthParts.ModelChild)!.gameObject;
        var clip = model.GetComponent<Animation>()!.clip!;

        Assert.Equal([open, close], [clip.events[0].functionName, clip.events[1].functionName]);
        Assert.True(clip.events[0].time < clip.events[1].time && clip.events[1].time < clip.length);
        Assert.NotNull(model.GetComponent<AnimationControll>());
        var jaw = play.GetComponent<RotActive>()!;
        var del = model.GetComponent<Del>();
        var dub = model.GetComponent<DubHob2>();
        Assert.True(del is not null ? (del.chel ?? (RotActive?)del.chelV) == jaw : dub!.hob == jaw);
        Assert.Null(play.GetComponent<Animation>());
    }
}
