namespace Aquagenesis.Tests.Server.Support;

/// <summary>The tests that share one node.</summary>
[CollectionDefinition(Name)]
public sealed class NodeGroup : ICollectionFixture<NodeFixture>
{
    public const string Name = "room node";
}
