using System.Collections;

namespace KitchenDays.Game;

/// <summary>Blinks the customer's eyes every 2 to 3.5 s on animator layer 1.</summary>
public class CharacterEyeAutoBlink : Behaviour
{
    public Animator? _animator;

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        StartCoroutine(BlinkLoop());
    }

    IEnumerator BlinkLoop()
    {
        while (true)
        {
            yield return new WaitForSeconds(GameRandom.Shared.Range(2f, 3.5f));
            if (_animator != null) _animator.Play("Blink", 1, 0);
        }
    }
}
