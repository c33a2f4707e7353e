/*
 * Checks the numbers behind the creature's body model: the control points SetDl computes, the
 * static factor arrays, and the text form that BodyModelText writes and reads. BodyModelTemplate
 * supplies a complete model, and its text form is also compared with the asset file, so a change
 * to the template or the format must be matched in that asset.
 */
using System.Numerics;
using Aquagenesis.Creature.Body;
using Aquagenesis.Templates.Parts;
using ModelLineParam = Aquagenesis.Creature.Body.BodyModelParamaters.ModelLineParam;

namespace Aquagenesis.Tests.Creature;

public sealed class BodyModelParamatersTests
{
    /// <summary>
    /// At length 1 the points run from 0 to 1; shorter lengths push the first five down, the first
    /// one furthest, while the last stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.11f, 0.37f, 0.63f, 0.89f, 1f)]
    [InlineData(0.84f, -0.4224f, -0.1012f, 0.2004f, 0.5788f, 0.8672f, 1f)]
    [InlineData(0.68f, -1.0496f, -0.4148f, -0.0204f, 0.4252f, 0.7668f, 1f)]
    [InlineData(0.5f, -2f, -0.89f, -0.33f, 0.13f, 0.5611f, 1f)]
    [InlineData(0.36f, -2.9184f, -1.3492f, -0.6156f, -0.1892f, 0.3333f, 1f)]
    public void SetDlSlidesTheControlPoints(float length, float p0, float p1, float p2, float p3, float p4, float p5)
    {
        var model = new BodyModelParamaters();

        model.SetDl(length);

        float[] expected = [p0, p1, p2, p3, p4, p5];
        for (var i = 0; i < 6; i++) Assert.Equal(expected[i], model.koefNow[i], 4);
        Assert.Equal(length, model.dl);
    }

    [Fact]
    public void InitBodyKoefsResetsEveryFactorWithoutResizing()
    {
        var model = BodyModelTemplate.Create().GetComponent<BodyModelParamaters>()!;
        // The factor arrays are static and outlive a model, so this first call fits them to this
        // one before single entries are changed; the second call must bring those back to 1.
        model.InitBodyKoefs();
        BodyModelParamaters.forceKoefsBody[3] = 1.4f;
        BodyModelParamaters.forceKoefsBottom[0] = 0.6f;

        model.InitBodyKoefs();

        Assert.Equal(model.bodyLines.Length, BodyModelParamaters.forceKoefsBody.Length);
        Assert.Equal(model.topLines.Length, BodyModelParamaters.forceKoefsTop.Length);
        Assert.Equal(model.bottomLines.Length, BodyModelParamaters.forceKoefsBottom.Length);
        Assert.All(BodyModelParamaters.forceKoefsBody, f => Assert.Equal(1f, f));
        Assert.All(BodyModelParamaters.forceKoefsBottom, f => Assert.Equal(1f, f));
    }

    [Fact]
    public void TextFormRoundTripsAndReadsZeroLinesAsEmpty()
    {
        ModelLineParam[] body =
        [
            new() { vertArray = [new Vector3(0.0012f, -0.5f, -0.016f), new Vector3(-1e-9f, 0f, 0f)], numArray = [4, 7] },
            new() { vertArray = [], numArray = [] },
        ];
        ModelLineParam[] bottom = [new() { vertArray = [new Vector3(1f, 2f, 3f)], numArray = [0] }];

        var text = BodyModelText.Write(body, [], bottom);
        Assert.True(BodyModelText.TryRead(text.Split(' '), out var readBody, out var readTop, out var readBottom));

        // The trailing space makes Split yield an empty last piece, which TryRead has to accept.
        Assert.EndsWith(" ", text);
        // Two lines, two points in the first, then x, y, z and the point's number.
        Assert.StartsWith("2 2 0.0012 -0.5 -0.016 4 ", text);
        // No top lines, one bottom line, one point in it, its coordinates 1 2 3, and number 0.
        Assert.Contains(" 0 1 1 1 2 3 0 ", text);
        Assert.Equal(body[0].vertArray, readBody[0].vertArray);
        Assert.Equal(body[0].numArray, readBody[0].numArray);
        Assert.Empty(readBody[1].vertArray);
        Assert.Empty(readTop);
        Assert.Equal(bottom[0].vertArray, readBottom[0].vertArray);
    }

    /// <summary>
    /// The first text announces two points but holds one; the second has a word where a number
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("1 2 0.1 0.2 0.3 4 ")]
    [InlineData("1 1 0.1 zero 0.3 4 0 0 ")]
    [InlineData("")]
    public void ShortOrMalformedTextReadsNothing(string text)
    {
        Assert.False(BodyModelText.TryRead(text.Split(' '), out _, out _, out _));
    }

    [Fact]
    public void ReadParamsKeepsTheLinesWhenTheFileIsBroken()
    {
        var folder = Directory.CreateTempSubdirectory("aquagenesis-body-");
        var previous = Directory.GetCurrentDirectory();
        try
        {
            // The current directory is moved so that the parameter file is written in the
            // temporary folder.
            Directory.SetCurrentDirectory(folder.FullName);
            var model = BodyModelTemplate.Create().GetComponent<BodyModelParamaters>()!;
            var lines = model.bodyLines;
            model.WriteParams();
            // Announces three lines but ends inside the first point, so nothing may be replaced.
            File.WriteAllText(BodyModelParamaters.ParamsFile, "3 1 0.5 ");

            model.ReadParams();
            Assert.Same(lines, model.bodyLines);

            File.WriteAllText(BodyModelParamaters.ParamsFile, BodyModelTemplate.TextForm());
            model.ReadParams();
            // The good file holds equal values, so only a new array proves that it was read.
            Assert.NotSame(lines, model.bodyLines);
            Assert.Equal(lines[^1].vertArray, model.bodyLines[^1].vertArray);
        }
        finally
        {
            // The directory is process-wide and other tests share it; leaving the folder first
            // also matters because Windows refuses to delete a current directory.
            Directory.SetCurrentDirectory(previous);
            folder.Delete(true);
        }
    }

    [Fact]
    public void AssetTextMatchesTheBodyMesh()
    {
        var asset = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "BodyModelParameters.txt"));

        // The comparison is exact, down to spacing and the trailing space.
        Assert.Equal(BodyModelTemplate.TextForm(), asset);
    }
}
