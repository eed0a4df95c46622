/*
 * Turns zombie hits into floating texts. OnStart subscribes DisplayHit, which picks the wording
 * and colour and passes them to Display. Display takes a text from the object manager, places it
 * at the hit point and lets AnimateText choose a random path for it. Texts grow with distance from
 * the player, so that far hits remain readable.
 */
using System.Globalization;

namespace Palisade.Game.UI;

/// <summary>Floats a damage number from every hit, and the money bonus from the player's head hits.</summary>
public sealed class Animated3DTextManager : Component
{
    private const int LARGEST_PLAIN_DAMAGE = 10000;
    private const float FAR_DISTANCE = 50f;
    private const float FAR_SCALE = 4.6833334f;
    private const int BASE_FONT_SIZE = 30;
    private const float SIDEWAYS_TIME_SHARE = 0.6f;

    private const int THOUSANDS_KEPT = 1000;

    private static readonly string HeadshotMoneyText = "+$" + EconomyManager.MOB_HS_REWARD;
    /// <summary>
    /// Indexed by whole thousands; an entry stays null until that number is first shown.
    /// </summary>
    private static readonly string?[] s_ThousandsTexts = new string?[THOUSANDS_KEPT];

    public required Color dollarTextColor;
    public float minAnimationDuration = 1.5f;
    public float maxAnimationDuration = 3f;
    public float minMoveUpDistance = 8f;
    public float maxMoveUpDistance = 10f;
    public float minMoveHorizontalDistance = 3f;
    public float maxMoveHorizontalDistance = 6f;
    public float minRandomCircleRadius = -0.5f;
    public float maxRandomCircleRadius = 0.5f;

    /// <summary>Not drawn on: the texts come from the object manager.</summary>
    public FrequentObjectPool<PlayerFacing3DText>[] playerFacingTextPool = [];

    private readonly Color bodyShotTextColor = Color.White;
    private Color headShotTextColor;

    public static string FormatDamage(int damage)
    {
        if (damage <= LARGEST_PLAIN_DAMAGE)
        {
            return NumberText.Of(damage);
        }

        // A strong weapon shows the same few thousands hit after hit, so each is made once.
        int thousands = damage / 1000;
        // The division drops the remainder: 10,001 gives 10K and 12,900 gives 12K, while exactly
        // 10,000 is still written out. From 1,000,000 on, the index would pass the end of the
        // cache, so the text is made anew each time.
        return thousands < THOUSANDS_KEPT
            ? s_ThousandsTexts[thousands] ??= MakeThousands(thousands)
            : MakeThousands(thousands);
    }

    private static string MakeThousands(int thousands) => string.Create(CultureInfo.InvariantCulture, $"{thousands}K");

    public void DisplayHit(Zombie.ZombieHitInfo hitInfo)
    {
        if (!hitInfo.showDamage)
        {
            return;
        }

        var isHead = hitInfo.bodyPart == BodyPart.HEAD;
        // A head hit by the player floats two texts from the same point, the money and the damage.
        if (isHead && hitInfo.isChar)
        {
            DisplayMoney(hitInfo.hitPoint);
        }

        Display(hitInfo.hitPoint, FormatDamage(hitInfo.damage), isHead ? headShotTextColor : bodyShotTextColor);
    }

    public void DisplayMoney(Vector3 hitPoint) => Display(hitPoint, HeadshotMoneyText, dollarTextColor);

    /// <summary>Sends a text up and off to one side, larger the further away it is, and then back to its pool.</summary>
    public void AnimateText(PlayerFacing3DText text)
    {
        var player = Character.Main.Transform;
        // The scale is 1 beside the player, about 2.84 at a distance of 25 and about 4.68 at 50.
        // It stretches the offset, the font and the path alike.
        var scale = Scalar.Lerp(1f, FAR_SCALE, Vector3.Distance(player.Position, text.Transform.Position) / FAR_DISTANCE);
        var up = Rng.Range(minMoveUpDistance, maxMoveUpDistance);
        var side = Rng.Range(minMoveHorizontalDistance, maxMoveHorizontalDistance);
        var duration = Rng.Range(minAnimationDuration, maxAnimationDuration);
        text.Transform.Position += scale * (RandomOffset() * text.Transform.Right + RandomOffset() * Vector3.Up);
        // The cast cuts off the fraction: 30 up close, 140 at a distance of 50.
        text.SetFontSize((int)(scale * BASE_FONT_SIZE));

        var direction = Rng.Value < 0.5f ? -1f : 1f;
        // The sideways move takes 60 percent of the time, so a text that rises for 2 s stops
        // drifting aside after 1.2 s.
        text.Drift(scale * up, duration, scale * side * direction, SIDEWAYS_TIME_SHARE * duration);
    }

    protected override void OnStart()
    {
        // Read here and not in a field initializer, since it comes from the UI manager.
        headShotTextColor = Managers.UIManager.SelectedBorderColor;
        EventManager.AddListener<Zombie.ZombieHitInfo>(ZombieEvents.ZOMBIE_HIT, DisplayHit);
    }

    private float RandomOffset() => Rng.Range(minRandomCircleRadius, maxRandomCircleRadius);

    private void Display(Vector3 point, string value, Color color)
    {
        var text = Managers.ObjectManager.AvailablePlayerFacing3DText;
        text.InitializeText(point, value, color);
        text.Activate(point);
        // Comes last, because it measures the distance from the text's position and shifts it from
        // there.
        AnimateText(text);
    }
}
