/// <summary>The 96 room items: room index × 8 + item index (Room1_1 is room 0, item 0).</summary>
public enum ERoomItem
{
    /// <summary>
    /// The values are implicit, counted up from 0 in the order written, so adding, removing or
    /// moving a name shifts every later one and breaks the room × 8 + item rule.
    /// </summary>
    Room1_1, Room1_2, Room1_3, Room1_4, Room1_5, Room1_6, Room1_7, Room1_8,
    Room2_1, Room2_2, Room2_3, Room2_4, Room2_5, Room2_6, Room2_7, Room2_8,
    Room3_1, Room3_2, Room3_3, Room3_4, Room3_5, Room3_6, Room3_7, Room3_8,
    Room4_1, Room4_2, Room4_3, Room4_4, Room4_5, Room4_6, Room4_7, Room4_8,
    Room5_1, Room5_2, Room5_3, Room5_4, Room5_5, Room5_6, Room5_7, Room5_8,
    Room6_1, Room6_2, Room6_3, Room6_4, Room6_5, Room6_6, Room6_7, Room6_8,
    Room7_1, Room7_2, Room7_3, Room7_4, Room7_5, Room7_6, Room7_7, Room7_8,
    Room8_1, Room8_2, Room8_3, Room8_4, Room8_5, Room8_6, Room8_7, Room8_8,
    Room9_1, Room9_2, Room9_3, Room9_4, Room9_5, Room9_6, Room9_7, Room9_8,
    /// <summary>
    /// Names count from 1 but indexes from 0: Room10_1 is 9 × 8 + 0 = 72.
    /// </summary>
    Room10_1, Room10_2, Room10_3, Room10_4, Room10_5, Room10_6, Room10_7, Room10_8,
    Room11_1, Room11_2, Room11_3, Room11_4, Room11_5, Room11_6, Room11_7, Room11_8,
    /// <summary>
    /// The last value is Room12_8, 11 × 8 + 7 = 95.
    /// </summary>
    Room12_1, Room12_2, Room12_3, Room12_4, Room12_5, Room12_6, Room12_7, Room12_8,
}
