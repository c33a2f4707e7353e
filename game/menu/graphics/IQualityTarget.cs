namespace Aquagenesis.Menu.Graphics;

/// <summary>Where a graphics level lands: the settings panel implements it over the scene, tests over a fake.</summary>
public interface IQualityTarget
{
    void TextureLimit(int limit);

    void PartOn(bool on);

    void Water(bool on);

    void GraundSw(bool on);
}
