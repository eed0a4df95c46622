namespace Palisade.Game.UI;

/// <summary>A development panel with plain ammo and timer texts. It is not part of the game's screens.</summary>
public sealed class TestUI : Component
{
    public required Label m_AmmoText;
    public required Label m_TimerText;

    public void UpdateAmmo(Weapon weapon) => ShowRounds(weapon.RemainingBulletCount);

    public void UpdateTimerText(float seconds) => m_TimerText.Text = ((int)seconds).ToString();

    public void LeftClickDown()
    {
    }

    public void LeftClickUp()
    {
    }

    public void RightClick()
    {
    }

    protected override void OnStart() =>
        EventManager.AddListener<Weapon>(GunEvents.GUN_RELOADED, weapon => ShowRounds(weapon.BulletCount));

    private void ShowRounds(int rounds) => m_AmmoText.Text = string.Format("{0}/inf", rounds);
}
