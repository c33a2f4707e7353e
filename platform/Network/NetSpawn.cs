using System.Numerics;
using Aquagenesis.Platform.Assets;
using Aquagenesis.Platform.Core;

namespace Aquagenesis.Platform.Network;

/// <summary>Makes a networked object from its registered template: the copy and its view.</summary>
internal static class NetSpawn
{
    public static NetView? Create(string template, Vector3 position, Quaternion rotation)
    {
        var source = Resources.Load(template);
        if (source is null)
        {
            Debug.LogError($"No template \"{template}\" to create.");
            return null;
        }
        var go = EngineObject.Instantiate(source, position, rotation);
        return go.GetComponent<NetView>() ?? go.AddComponent<NetView>();
    }
}
