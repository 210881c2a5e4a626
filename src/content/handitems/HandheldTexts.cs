namespace Quorvane.Content;

/// <summary>What the candle and the camera say when they cannot be used.</summary>
public static class HandheldTexts
{
    public static readonly Phrase NeedLighter = new(
        "You need a lighter to light the candle.",
        "Necesitas un mechero para encender la vela.",
        "Чтобы зажечь свечу, нужна зажигалка.",
        "Você precisa de um isqueiro para acender a vela."
    );

    public static readonly Phrase NeedBattery = new(
        "The camera's battery is flat. Load a new one.",
        "La pila de la cámara está agotada. Pon una nueva.",
        "Батарейка камеры села. Вставьте новую.",
        "A pilha da câmera acabou. Coloque uma nova."
    );

    /// <summary>Also what a full camera says: there is nothing that could go in.</summary>
    public static readonly Phrase NoBattery = new(
        "No battery to put in: you have none spare, or the camera is full.",
        "No hay pila que poner: no te queda ninguna o la cámara está llena.",
        "Нечего вставить: запасных батареек нет или камера заряжена полностью.",
        "Não há pilha para colocar: você não tem outra ou a câmera está cheia."
    );
}
