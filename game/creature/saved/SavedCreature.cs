using Aquagenesis.Platform.Mathematics;
using Aquagenesis.Platform.Preferences;

namespace Aquagenesis.Creature.Saved;

/// <summary>
/// The saved creature of one slot: body length, six thickness forces, body material and colours, and its
/// parts. Stored as flat keys in the preference store; read back by the editor and every play builder.
/// </summary>
public sealed class SavedCreature
{
    /// <summary>Kinds that have count keys: ids 1 to 90.</summary>
    public const int MaxKinds = 90;

    public const int Forces = 6;

    /// <summary>The length the builders give a body that has none saved.</summary>
    public const float DefaultLength = 0.5f;

    /// <summary>Body length; 0 means the slot holds no creature.</summary>
    public float Length { get; set; }

    /// <summary>Thickness forces 1 to 6 (index 0 to 5); 1 is neutral.</summary>
    public float[] Force { get; } = [1f, 1f, 1f, 1f, 1f, 1f];

    /// <summary>Index into the catalogue's body material list.</summary>
    public int Material { get; set; }

    public Color Color1 { get; set; } = Color.green;

    public Color Color2 { get; set; } = Color.green;

    /// <summary>Parts in list order when writing; in kind order, then occurrence, when read.</summary>
    public List<SavedPart> Parts { get; } = new();

    public bool HasCreature => Length != 0f;

    /// <summary>Whether a slot holds a creature: its length key is present and not 0.</summary>
    public static bool Exists(int slot) => Prefs.GetFloat(CreatureKeys.Length(slot)) != 0f;

    /// <summary>
    /// Reads the creature of <paramref name="slot"/> for a catalogue of <paramref name="partKinds"/> kinds and
    /// material lists of the given lengths. Bad values are skipped or clamped with a warning, never thrown.
    /// </summary>
    public static SavedCreature Read(int slot, int partKinds, int bodyMaterials, int partMaterials)
        => new SavedCreatureReader(slot, bodyMaterials, partMaterials).Read(partKinds);

    /// <summary>The body of <paramref name="slot"/> alone (no parts), checked like <see cref="Read"/>.</summary>
    public static SavedCreature ReadBody(int slot, int bodyMaterials)
        => new SavedCreatureReader(slot, bodyMaterials, 0).ReadBody();

    /// <summary>
    /// Writes the creature as finishing the editor does: the balance first, then every part, the 90 counts,
    /// the forces, the length and the body colours. The body material is not written here.
    /// </summary>
    public void Write(int slot, float balance) => SavedCreatureWriter.Write(this, slot, balance);

    /// <summary>The body material is stored at once when the player picks it, not at finishing.</summary>
    public static void WriteBodyMaterial(int slot, int index) => Prefs.SetInt(CreatureKeys.BodyMaterial(slot), index);

    /// <summary>Empties a slot: counts, forces, length and body material go; part keys stay, unreachable.</summary>
    public static void Erase(int slot, int partKinds)
    {
        for (var id = 1; id <= partKinds; id++) Prefs.DeleteKey(CreatureKeys.Count(id, slot));
        for (var k = 1; k <= Forces; k++) Prefs.DeleteKey(CreatureKeys.Force(k, slot));
        Prefs.DeleteKey(CreatureKeys.Length(slot));
        Prefs.DeleteKey(CreatureKeys.BodyMaterial(slot));
    }
}
