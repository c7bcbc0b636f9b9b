# Story chapter 1.
# One page after each "#page N" line: its header lines ("@speaker", "@face", "@place", "@show",
# "@timer", "@choice" and the rest, described in README.md beside this file), then its words.
# The face follows the words: tears or fear never get a smiling portrait.
# Pages 15, 30, 37 and 57 name a white fade that the chapter's scene does not have yet, so it
# never runs (a known fault, kept for now).
#page 0
@place park
@hour afternoon
@background bg_park_day
@music bgm_calm
@speaker ore
@show Fade1
「よっしゃ！」▼
#page 1
@auto 16
公園のベンチでスマホのクイズゲームをしていた俺は、
思わず声を上げた。▼
#page 2
@auto 14
ふつうモード、最後の三問目までクリア。
これでやっと、次のモードに進める。▼
#page 3
@speaker ore
@auto 9
「ふっふっふ……
もしかして俺って、天才なんじゃないか？」▼
#page 4
@auto 11
だれも見ていないのをいいことに、
俺はベンチで小さくガッツポーズをした。▼
#page 5
@auto 16
春の日ざしがあたたかい。
子どもたちの笑い声と、鳩の鳴き声。▼
#page 6
@auto 10
平和な日曜日の午後だ。▼
#page 7
@auto 16
……そういえば。
今日は妹と、公園の入り口で待ち合わせを
していたんだった。▼
#page 8
@auto 24
約束の時間は、とっくに過ぎている。
しまった。クイズに夢中で、
すっかり忘れていた。▼
#page 9
@auto 9
スマホの通知を見ると、
未読のメッセージがずらりと並んでいた。▼
#page 10
@speaker imouto
@sound se_footsteps
@auto 10
「お兄ちゃーん！」▼
#page 11
@speaker imouto
@auto 11
遠くから妹のハルが駆けてくる。
ほっぺたをふくらませて、明らかに怒っている。
「どこにいたの！　ずっと待ってたんだよ！」▼
#page 12
@choice 「ごめん、気づかなかった」 -> 15
@choice 「クイズしてた」 -> 13 (long way)

#page 13
@speaker imouto
@face imouto_angry
@show Angry1
@sound se_heartbeat
@auto 19
「クイズ？
わたしが待ってるあいだ、
ずっとクイズしてたの？」▼
#page 14
@speaker imouto
@face imouto_angry_strong
@show Angry1a
@sound se_wrong
@auto 9
「信じられない！
わたしより、クイズのほうが大事なんだ！」▼
#page 15
@speaker imouto
@face imouto_angry
@show Angry1
@sound se_pon (short way only)
@fade WhiteFade out (short way only)
@auto 12
「メッセージ、四十七件も送ったんだよ？
一件も既読にならないし！」▼
#page 16
@speaker imouto
@face imouto_angry_strong
@show Angry1a
@sound se_phone
@auto 14
@ways joined
「電話だって、十二回もかけたのに！」▼
#page 17
@speaker imouto
@face imouto_sad
@show Angry1
@auto 15
「事故にあったのかと思って……
すっごく、すっごく心配したんだから」▼
#page 18
@speaker imouto
@face imouto_angry
@show Angry1
@auto 12
「お兄ちゃんはいつもそう。
わたしのこと、ぜんぜん見てない」▼
#page 19
@speaker imouto
@face imouto_angry
@show Angry1
@auto 12
「……罰として、今日は一日
わたしに付き合うこと！」▼
#page 20
@speaker imouto
@face imouto_normal
@show Nomal1
@auto 12
「返事は？」
……はい、とうなずく俺に、
妹はようやく少しだけ表情をゆるめた。▼
#page 21
@speaker imouto
@face imouto_open_mouth
@show OpenMouse1
@sound se_pon
@auto 23
妹が、俺のスマホをのぞきこんだ。
画面には、クイズゲームが開いたままだ。
「……ふうん。これに夢中だったんだ」▼
#page 22
@speaker imouto
@face imouto_smile
@show Nomal1
@auto 15
「じゃあ、クレープでゆるしてあげる。
駅前の新しいお店。お兄ちゃんのおごりね」
はいはい、と俺は肩をすくめた。▼
#page 23
@speaker imouto
@face imouto_smile_mouth
@show Nomal1
@auto 18
「はい、は一回！」
妹はそう言って、俺の腕にぎゅっとしがみついた。▼
#page 24
@speaker imouto
@face imouto_open_mouth
@show OpenMouse1
@sound se_correct
@auto 21
「ねえねえ、クイズならわたしも出せるよ！
お兄ちゃんの好きな食べ物、
わたし全部言えるもん」▼
#page 25
@speaker imouto
@face imouto_smile
@show Smile1
@auto 26
「カレー、からあげ、オムライス。
あと、わたしが作ったハンバーグ！」▼
#page 26
@speaker imouto
@face imouto_good_smile
@show Smile1
@auto 11
「ね？　全問正解でしょ？」
得意げに笑う妹に、
俺は苦笑いするしかなかった。▼
#page 27
@speaker imouto
@face imouto_smile
@show Smile1
@auto 5
「えへへ。お兄ちゃんのことなら、
なんでも知ってるよ」▼
#page 28
@speaker imouto
@face imouto_normal
@show Nomal1
@auto 16
「好きな色も、靴のサイズも。
昨日の夜、何時に寝たのかも」▼
#page 29
@speaker imouto
@face imouto_normal
@show Nomal1
@auto 20
「夜中の二時まで起きてたでしょ。
お兄ちゃんの部屋の明かり、ついてたもん」▼
#page 30
@speaker imouto
@face imouto_smile
@show Nomal1
@fade WhiteFade in
@auto 18
「夜ふかしはだめだよ？
わたし、ちゃんと見てるからね」▼
#page 31
@hour evening
@background bg_park_evening
@auto 10
駅前でクレープを買って、公園にもどるころには、
日がかたむきはじめていた。▼
#page 32
@auto 11
さっきのベンチで、
妹はいちごのクレープ、俺はチョコバナナ。▼
#page 33
@speaker imouto
@auto 11
「お兄ちゃんの、ひと口ちょうだい」
返事をする前に、妹はもうかじっていた。▼
#page 34
@auto 18
夕方の風が吹いて、街灯がぽつりとともる。
こうしていると、
まるで普通の仲のいい兄妹だ。▼
#page 35
@auto 8
……いや、普通の仲のいい兄妹なんだけど。▼
#page 36
@auto 17
ふと、妹が俺の顔を
じっとのぞきこんできた。▼
#page 37
@speaker imouto
@face imouto_smile
@show Up24
@fade WhiteFade out
@auto 17
「ねえ、お兄ちゃん」▼
#page 38
@speaker imouto
@face imouto_good_smile
@show Up24
@auto 11
「わたしね、お兄ちゃんのこと大好き」▼
#page 39
@speaker imouto
@face imouto_smile
@show Up24
@auto 7
「だから、ずっといっしょにいてね」▼
#page 40
@speaker imouto
@face imouto_smile_mouth
@show Up24
@auto 9
「大人になっても、ずーっと。
約束だよ？」▼
#page 41
@face imouto_smile
@show Up21
@sound se_heartbeat
@auto 7
妹は小指を差し出して、にっこり笑った。▼
#page 42
# In auto mode this choice page still turns to page 43 by itself (a known fault, kept for now).
@auto 12
@choice 「考えておく」 -> 43 (long way)
@choice 「うん、約束する」 -> 45

#page 43
@speaker imouto
@face imouto_normal
@show Up28
@sound se_heartbeat
@auto 12
「……考えておく、って何？」
妹の笑顔が、すっと消えた。▼
#page 44
@speaker imouto
@face imouto_open_mouth
@show Up23
@sound se_pon
@auto 17
「あ、わかった！　照れてるんだ！
もう、お兄ちゃんってば素直じゃないなあ」▼
#page 45
@speaker imouto
@face imouto_smile
@show Up21
@sound se_pon (short way only)
@auto 2.5
「じゃあ、指きりげんまん」
細い小指が、俺の小指にしっかりとからまった。▼
#page 46
@speaker imouto
@face imouto_closed_eyes
@show Up27a
@sound se_glitch
@auto 27
@ways joined
「うそついたら、針千本のーます」
目を閉じて歌う妹の声は、
なぜか少しも笑っていなかった。▼
#page 47
@speaker imouto
@face imouto_smile_mouth
@show Up27
@auto 10
「ふふっ。これでお兄ちゃんは、
ずっとわたしのもの」▼
#page 48
@face imouto_normal
@show Fade2 Up26
@hide Next
@fade music out
@timer 3

#page 49
@place room
@hour night
@background bg_home_night
@music bgm_tense
@show Fade1 SoundMirelo
@stop music
@auto 11
数日後の夜。▼
#page 50
自分の部屋で、
俺はクイズゲームの続きをしていた。
机には、先輩に借りた数学のノート。▼
#page 51
@sound se_phone
スマホが鳴った。部活の先輩、佐藤さんからだ。
『貸したノート、役に立ってる？
明日の小テスト、がんばってね』▼
#page 52
『ばっちりです』と返信して、
俺はスマホを机に置いた。
……本当は、まだ一ページも開いていない。▼
#page 53
時計を見ると、もう夜の十一時だ。▼
#page 54
@speaker ore
「そろそろ寝るか……」▼
#page 55
@sound se_footsteps
トン、トン、トン。
廊下を歩く、小さな足音。▼
#page 56
@speaker imouto
「お兄ちゃん、まだ起きてる？」
ドアの向こうから、妹の声がした。▼
#page 57
@speaker imouto
@face imouto_sad
@show Sad2
@fade WhiteFade out
ドアを開けると、枕を抱えた妹が立っていた。
「……こわい夢、見ちゃった」▼
#page 58
@speaker imouto
@face imouto_sad_strong
@show Sad2a
@sound se_wind
「お兄ちゃんが、どこか遠くに
行っちゃう夢」▼
#page 59
@speaker imouto
@face imouto_sad
@show Smile2
「ちょっとだけ、ここにいてもいい？」
涙目で見上げる妹を、追い返せるわけがない。▼
#page 60
@speaker imouto
@face imouto_smile
@show Smile2
「やった。お兄ちゃん、やさしい。
……ところで、さっきスマホ鳴ってたよね。
だれから？」▼
#page 61
@choice 「部活の先輩だよ」 -> 62 (long way)
@choice 「だれでもいいだろ」 -> 64

#page 62
@speaker imouto
@face imouto_normal
@show Nomal2
@sound se_heartbeat
「先輩って、女の人でしょ。
そこのノートの字、女の子の字だもん」▼
#page 63
@speaker imouto
@face imouto_angry_strong
@show Angry2a
@sound se_glitch
「なんで女の人が、こんな夜に
お兄ちゃんに連絡してくるの？」▼
#page 64
@speaker imouto
@face imouto_normal
@show Nomal2
@sound se_pon (short way only)
「……ねえ、その人の名前、教えて？」
妹はにこりともせずに言った。▼
#page 65
@speaker imouto
@face imouto_smile_mouth
@show SmileMouse2
@sound se_pon
@ways joined
「なーんてね！
じょうだんだよ、じょうだん」▼
#page 66
@speaker imouto
@face imouto_good_smile
@show GoodSmile2
「お兄ちゃんに仲のいい人がいて、
わたし、うれしいなあ」▼
#page 67
@speaker imouto
@face imouto_smile
@show Smile2
「でも、いちばんはわたしだよね？」▼
#page 68
@speaker imouto
@face imouto_normal
@show Nomal2
妹は俺のベッドにもぐりこんで、
布団を鼻まで引き上げた。
「今日はここで寝る」▼
#page 69
@speaker imouto
@face imouto_sad
@show Sad2a
@sound se_tick
「……だめ？」
潤んだ目で見上げられて、
俺はため息をついた。▼
#page 70
@speaker imouto
@face imouto_closed_eyes
@show CloseEye2
「昔はよく、いっしょに寝てくれたのに」
妹は目を閉じて、小さくつぶやいた。▼
#page 71
@speaker imouto
@face imouto_closed_eyes
@show CloseEye2
「お父さんもお母さんも、帰りが遅いでしょ。
この家で、わたしには
お兄ちゃんしかいないの」▼
#page 72
@speaker imouto
@face imouto_sad_strong
@show Sad2a
@sound se_heartbeat
「だから、お兄ちゃんがいなくなったら、
わたし……」▼
#page 73
@speaker imouto
@face imouto_sad
@show Sad2
「……どうしたらいいか、わかんないよ」▼
#page 74
@face imouto_sad_strong
@show Sad2a
@sound se_wind
妹の声が震えていた。
窓の外で、風がびゅうっと鳴った。▼
#page 75
@speaker imouto
@face imouto_angry
@show Angry2
「約束やぶったら、許さないからね」
急に、妹の声が低くなった。▼
#page 76
@speaker imouto
@face imouto_smile_mouth
@show SmileMouse2
@sound se_pon
「……ふふ、びっくりした？
お兄ちゃん、すぐ顔に出るんだもん」▼
#page 77
@choice 「わかった、わかった」 -> 81
@choice 「ちょっと重いぞ」 -> 78 (long way)

#page 78
@speaker imouto
@face imouto_sad
@show Sad2
@sound se_heartbeat
「……重い？　わたしが？」▼
#page 79
@speaker imouto
@face imouto_angry_strong
@show Angry2a
@sound se_wrong
「ひどい！　わたしはこんなに
お兄ちゃんのこと考えてるのに！」▼
#page 80
@speaker imouto
@face imouto_angry
@show Angry2
「もういい。お兄ちゃんが寝るまで、
ここで見張ってるから」▼
#page 81
@speaker imouto
@face imouto_angry
@show Angry2
@sound se_pon (short way only)
「夜ふかしの罰として、スマホは没収です」
妹は俺のスマホを、さっと取り上げた。▼
#page 82
@speaker imouto
@face imouto_angry
@show Angry2
@ways joined
「クイズばっかりして、
夜中にメッセージして。
もう、お兄ちゃんのばか」▼
#page 83
@speaker imouto
@face imouto_normal
@show Nomal2
「明日の朝、返してあげる。
おやすみ、お兄ちゃん」▼
#page 84
@speaker imouto
@face imouto_smile_mouth
@show SmileMouse2
暗やみの中、スマホの明かりが妹の顔を照らしていた。
「……佐藤さん、かあ」▼
#page 85
# The music fade reaches the menu's player only, so the night music plays on into the result
# (a known fault, kept for now).
@face imouto_good_smile
@show Fade2 GoodSmile2
@hide Next
@fade music out
@timer 3 -> scene No2Score
