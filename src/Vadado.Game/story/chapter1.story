# Story chapter 1: one page after each "#page N" line; \n breaks a line.
# A page may open with "@speaker ID" (who speaks: imouto the little sister, senpai the
# senior classmate, ore the narrator saying something aloud; narration has none) and
# "@face SPRITE" (the portrait it shows, one sprite name per portrait, in the order the page
# shows them). The face follows the words: tears or fear never get a smiling portrait.
#page 0
@speaker ore
「よっしゃ！」▼
#page 1
公園のベンチでスマホのクイズゲームをしていた俺は、
思わず声を上げた。▼
#page 2
ふつうモード、最後の三問目までクリア。
これでやっと、次のモードに進める。▼
#page 3
@speaker ore
「ふっふっふ……
もしかして俺って、天才なんじゃないか？」▼
#page 4
だれも見ていないのをいいことに、
俺はベンチで小さくガッツポーズをした。▼
#page 5
春の日ざしがあたたかい。
子どもたちの笑い声と、鳩の鳴き声。▼
#page 6
平和な日曜日の午後だ。▼
#page 7
……そういえば。
今日は妹と、公園の入り口で待ち合わせを
していたんだった。▼
#page 8
約束の時間は、とっくに過ぎている。
しまった。クイズに夢中で、
すっかり忘れていた。▼
#page 9
スマホの通知を見ると、
未読のメッセージがずらりと並んでいた。▼
#page 10
@speaker imouto
「お兄ちゃーん！」▼
#page 11
@speaker imouto
遠くから妹のハルが駆けてくる。
ほっぺたをふくらませて、明らかに怒っている。
「どこにいたの！　ずっと待ってたんだよ！」▼
#page 12

#page 13
@speaker imouto
@face imouto_angry
「クイズ？
わたしが待ってるあいだ、
ずっとクイズしてたの？」▼
#page 14
@speaker imouto
@face imouto_angry_strong
「信じられない！
わたしより、クイズのほうが大事なんだ！」▼
#page 15
@speaker imouto
@face imouto_angry
「メッセージ、四十七件も送ったんだよ？
一件も既読にならないし！」▼
#page 16
@speaker imouto
@face imouto_angry_strong
「電話だって、十二回もかけたのに！」▼
#page 17
@speaker imouto
@face imouto_sad
「事故にあったのかと思って……
すっごく、すっごく心配したんだから」▼
#page 18
@speaker imouto
@face imouto_angry
「お兄ちゃんはいつもそう。
わたしのこと、ぜんぜん見てない」▼
#page 19
@speaker imouto
@face imouto_angry
「……罰として、今日は一日
わたしに付き合うこと！」▼
#page 20
@speaker imouto
@face imouto_normal
「返事は？」
「……はい」
うなずく俺に、妹はようやく
少しだけ表情をゆるめた。▼
#page 21
@speaker imouto
@face imouto_open_mouth
妹が、俺のスマホをのぞきこんだ。
画面には、クイズゲームが開いたままだ。
「……ふうん。これに夢中だったんだ」▼
#page 22
@speaker imouto
@face imouto_smile
「じゃあ、クレープでゆるしてあげる。
駅前の新しいお店。お兄ちゃんのおごりね」
「はいはい」と、俺は肩をすくめた。▼
#page 23
@speaker imouto
@face imouto_smile_mouth
「はい、は一回！」
妹はそう言って、俺の腕にぎゅっとしがみついた。▼
#page 24
@speaker imouto
@face imouto_open_mouth
「ねえねえ、クイズならわたしも出せるよ！
お兄ちゃんの好きな食べ物、
わたし全部言えるもん」▼
#page 25
@speaker imouto
@face imouto_smile
「カレー、からあげ、オムライス。
あと、わたしが作ったハンバーグ！」▼
#page 26
@speaker imouto
@face imouto_good_smile
「ね？　全問正解でしょ？」
得意げに笑う妹に、
俺は苦笑いするしかなかった。▼
#page 27
@speaker imouto
@face imouto_smile
「えへへ。お兄ちゃんのことなら、
なんでも知ってるよ」▼
#page 28
@speaker imouto
@face imouto_normal
「好きな色も、靴のサイズも。
昨日の夜、何時に寝たのかも」▼
#page 29
@speaker imouto
@face imouto_normal
「夜中の二時まで起きてたでしょ。
お兄ちゃんの部屋の明かり、ついてたもん」▼
#page 30
@speaker imouto
@face imouto_smile
「夜ふかしはだめだよ？
わたし、ちゃんと見てるからね」▼
#page 31
駅前でクレープを買って、公園にもどるころには、
日がかたむきはじめていた。▼
#page 32
さっきのベンチで、
妹はいちごのクレープ、俺はチョコバナナ。▼
#page 33
@speaker imouto
「お兄ちゃんの、ひと口ちょうだい」
返事をする前に、妹はもうかじっていた。▼
#page 34
夕方の風が吹いて、街灯がぽつりとともる。
こうしていると、
まるで普通の仲のいい兄妹だ。▼
#page 35
……いや、普通の仲のいい兄妹なんだけど。▼
#page 36
ふと、妹が俺の顔を
じっとのぞきこんできた。▼
#page 37
@speaker imouto
@face imouto_smile
「ねえ、お兄ちゃん」▼
#page 38
@speaker imouto
@face imouto_good_smile
「わたしね、お兄ちゃんのこと大好き」▼
#page 39
@speaker imouto
@face imouto_smile
「だから、ずっといっしょにいてね」▼
#page 40
@speaker imouto
@face imouto_smile_mouth
「大人になっても、ずーっと。
約束だよ？」▼
#page 41
@face imouto_smile
妹は小指を差し出して、にっこり笑った。▼
#page 42

#page 43
@speaker imouto
@face imouto_normal
「……考えておく、って何？」
妹の笑顔が、すっと消えた。▼
#page 44
@speaker imouto
@face imouto_open_mouth
「あ、わかった！　照れてるんだ！
もう、お兄ちゃんってば素直じゃないなあ」▼
#page 45
@speaker imouto
@face imouto_smile
「じゃあ、指きりげんまん」
細い小指が、俺の小指にしっかりとからまった。▼
#page 46
@speaker imouto
@face imouto_closed_eyes
「うそついたら、針千本のーます」
目を閉じて歌う妹の声は、
なぜか少しも笑っていなかった。▼
#page 47
@speaker imouto
@face imouto_smile_mouth
「ふふっ。これでお兄ちゃんは、
ずっとわたしのもの」▼
#page 48
@face imouto_normal

#page 49
数日後の夜。▼
#page 50
自分の部屋で、
俺はクイズゲームの続きをしていた。
机には、先輩に借りた数学のノート。▼
#page 51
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
トン、トン、トン。
廊下を歩く、小さな足音。▼
#page 56
@speaker imouto
「お兄ちゃん、まだ起きてる？」
ドアの向こうから、妹の声がした。▼
#page 57
@speaker imouto
@face imouto_sad
ドアを開けると、枕を抱えた妹が立っていた。
「……こわい夢、見ちゃった」▼
#page 58
@speaker imouto
@face imouto_sad_strong
「お兄ちゃんが、どこか遠くに
行っちゃう夢」▼
#page 59
@speaker imouto
@face imouto_sad
「ちょっとだけ、ここにいてもいい？」
涙目で見上げる妹を、追い返せるわけがない。▼
#page 60
@speaker imouto
@face imouto_smile
「やった。お兄ちゃん、やさしい。
……ところで、さっきスマホ鳴ってたよね。
だれから？」▼
#page 61

#page 62
@speaker imouto
@face imouto_normal
「先輩って、女の人でしょ。
そこのノートの字、女の子の字だもん」▼
#page 63
@speaker imouto
@face imouto_angry_strong
「なんで女の人が、こんな夜に
お兄ちゃんに連絡してくるの？」▼
#page 64
@speaker imouto
@face imouto_normal
「……ねえ、その人の名前、教えて？」
妹はにこりともせずに言った。▼
#page 65
@speaker imouto
@face imouto_smile_mouth
「なーんてね！
じょうだんだよ、じょうだん」▼
#page 66
@speaker imouto
@face imouto_good_smile
「お兄ちゃんに仲のいい人がいて、
わたし、うれしいなあ」▼
#page 67
@speaker imouto
@face imouto_smile
「でも、いちばんはわたしだよね？」▼
#page 68
@speaker imouto
@face imouto_normal
妹は俺のベッドにもぐりこんで、
布団を鼻まで引き上げた。
「今日はここで寝る」▼
#page 69
@speaker imouto
@face imouto_sad
「……だめ？」
潤んだ目で見上げられて、
俺はため息をついた。▼
#page 70
@speaker imouto
@face imouto_closed_eyes
「昔はよく、いっしょに寝てくれたのに」
妹は目を閉じて、小さくつぶやいた。▼
#page 71
@speaker imouto
@face imouto_closed_eyes
「お父さんもお母さんも、帰りが遅いでしょ。
この家で、わたしには
お兄ちゃんしかいないの」▼
#page 72
@speaker imouto
@face imouto_sad_strong
「だから、お兄ちゃんがいなくなったら、
わたし……」▼
#page 73
@speaker imouto
@face imouto_sad
「……どうしたらいいか、わかんないよ」▼
#page 74
@face imouto_sad_strong
妹の声が震えていた。
窓の外で、風がびゅうっと鳴った。▼
#page 75
@speaker imouto
@face imouto_angry
「約束やぶったら、許さないからね」
急に、妹の声が低くなった。▼
#page 76
@speaker imouto
@face imouto_smile_mouth
「……ふふ、びっくりした？
お兄ちゃん、すぐ顔に出るんだもん」▼
#page 77

#page 78
@speaker imouto
@face imouto_sad
「……重い？　わたしが？」▼
#page 79
@speaker imouto
@face imouto_angry_strong
「ひどい！　わたしはこんなに
お兄ちゃんのこと考えてるのに！」▼
#page 80
@speaker imouto
@face imouto_angry
「もういい。お兄ちゃんが寝るまで、
ここで見張ってるから」▼
#page 81
@speaker imouto
@face imouto_angry
「夜ふかしの罰として、スマホは没収です」
妹は俺のスマホを、さっと取り上げた。▼
#page 82
@speaker imouto
@face imouto_angry
「クイズばっかりして、
夜中にメッセージして。
もう、お兄ちゃんのばか」▼
#page 83
@speaker imouto
@face imouto_normal
「明日の朝、返してあげる。
おやすみ、お兄ちゃん」▼
#page 84
@speaker imouto
@face imouto_smile_mouth
暗やみの中、スマホの明かりが妹の顔を照らしていた。
「……佐藤さん、かあ」▼
#page 85
@face imouto_good_smile
