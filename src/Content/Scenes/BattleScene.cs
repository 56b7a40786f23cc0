/*
 * Builds the battlefield as a tree of nodes under one root, which the caller receives. Build adds
 * the camera and ground as children, then attaches the controllers to the root itself. The local
 * Anchor adds a positioned child for each point that BattleController is given, and Icons fills
 * one id-to-sprite table per kind of unit for SpriteManager.
 */
namespace Fourfold.Content;

/// <summary>The battlefield: its camera, its ground, the anchors that bound it, and the unit icons.</summary>
public static class BattleScene
{
    // World units from the centre of the screen. They match the backdrop's line, edge and walkable band.
    private const float HeroLine = -8;
    private const float FarEdge = 9;
    private const float Top = 3.4f;
    private const float Bottom = -2.9f;
    /// <summary>
    /// Pushes the Edge anchors outward on both axes: with these numbers they lie at x -8.6 and 9.6,
    /// y 4.0 and -3.5.
    /// </summary>
    private const float LaserOverhang = 0.6f;

    public static Node Build()
    {
        var scene = new Node("Battle");
        var camera = scene.Add(new Node("Camera"));
        camera.Attach(new Camera());
        camera.Attach(new CameraShake { shakeAmount = 0.18f, decreaseSpeed = 1.2f });
        scene.Add(new Node("Ground")).Attach(new SpriteView(Art.Backdrop("Field")) { Order = Orders.Ground });
        scene.Attach(new Physics2DManualSimulate());
        scene.Attach(new BattleController
        {
            StartTopPos = Anchor(HeroLine, Top),
            StartBottomPos = Anchor(HeroLine, Bottom),
            EndTopPos = Anchor(FarEdge, Top),
            EndBottomPos = Anchor(FarEdge, Bottom),
            EdgeStartTopPos = Anchor(HeroLine - LaserOverhang, Top + LaserOverhang),
            EdgeStartBottomPos = Anchor(HeroLine - LaserOverhang, Bottom - LaserOverhang),
            EdgeEndTopPos = Anchor(FarEdge + LaserOverhang, Top + LaserOverhang),
            EdgeEndBottomPos = Anchor(FarEdge + LaserOverhang, Bottom - LaserOverhang),
            HeroInitPos = Anchor(HeroLine + 1, (Top + Bottom) / 2),
        });
        scene.Attach(new SpriteManager
        {
            Unit = Icons(Catalog.SoliderCount, AssetUtility.GetSoliderIconName),
            Equip = Icons(Catalog.AtrbUnitCount, AssetUtility.GetAtrbUnitIconName),
            Skill = Icons(Enum.GetValues<ESkillID>().Length, id => AssetUtility.GetSkillUnitIconName((ESkillID)id)),
        });
        return scene;

        // Each call leaves one more child on the scene, placed relative to the root.
        Node Anchor(float x, float y) => scene.Add(new Node("Anchor") { LocalPosition = new Vector3(x, y, 0) });
    }

    /// <summary>
    /// Ids run from 0 to count - 1 and become the dictionary keys, so the skill cast in Build needs
    /// ESkillID values that start at 0 without gaps.
    /// </summary>
    private static SpriteCollection Icons(int count, Func<int, string> assetNameOf)
    {
        var icons = new SpriteCollection { Empty = Art.Icon(AssetUtility.GetEmptyIconName()) };
        for (int id = 0; id < count; id++)
        {
            icons.SpriteDict[id] = Art.Icon(assetNameOf(id));
        }

        return icons;
    }
}
