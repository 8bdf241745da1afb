namespace Jianghu.Game;

/// <summary>The layers of a portrait, from the back to the front.</summary>
public enum FaceLayer
{
    /// <summary>What is carried on the back (beihou).</summary>
    Back,

    /// <summary>Knots, tails and falling hair (houfa).</summary>
    BackHair,

    /// <summary>Head and neck. The base face has eyes and mouth drawn in; other shapes take the next two layers.</summary>
    Face,
    Eyes,
    Mouth,
    Wrinkles,

    /// <summary>The robe (yifu).</summary>
    Clothes,

    /// <summary>Scars, paint and earrings (lianshi).</summary>
    Mark,

    /// <summary>The eyebrows (meimao).</summary>
    Brows,

    /// <summary>Moustache and beard (huzi).</summary>
    Beard,

    /// <summary>Veils, masks and eye patches.</summary>
    Mask,

    /// <summary>Hairline, fringe and side locks (qianfa).</summary>
    FrontHair,

    /// <summary>A man's hat (maozi) or a woman's hair ornament (toushi).</summary>
    Hat,

    /// <summary>What is held, or sits on the shoulder.</summary>
    Prop,
}
