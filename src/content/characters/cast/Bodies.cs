/*
 * Gathers the survivors and eight further models into one list, put together afresh on every read,
 * with the survivors at the front.
 */
namespace Quorvane.Content;

/// <summary>The whole cast, for portraits and checks.</summary>
public static class Bodies
{
    public static IReadOnlyList<CharacterModel> All =>
        [
            .. Survivors.All,
            HagwenBody.Model,
            MorvessaBody.Model,
            ClownBody.Model,
            KillerBody.Model,
            CaretakerBody.Model,
            StrangerBody.Model,
            CreatureBody.Model,
            BossBody.Model,
        ];
}
