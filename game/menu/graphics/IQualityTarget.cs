namespace Aquagenesis.Menu.Graphics;

/// <summary>Where a graphics level lands: the settings panel implements it over the scene, tests over a fake.</summary>
public interface IQualityTarget
{
    void TextureLimit(int limit);

    void PartOn(bool partSt);

    void Water(bool onWater);

    void GraundSw(bool gr0);
}
